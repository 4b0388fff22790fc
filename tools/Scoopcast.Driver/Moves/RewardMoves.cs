namespace Scoopcast.Driver;

/// <summary>Collecting what a live has earned, and the popups that celebrate it.</summary>
public static class RewardMoves
{
    /// <summary>Enough for one popup of the chain to open after the one before it.</summary>
    private const int ChainFrames = 3;

    /// <summary>Waits for the end-of-live popup of any mode, takes the free claim, and plays on until it has closed.</summary>
    public static BaseRewardResponse ClaimResult(this GameDriver game) => game.Claim("BtnClaimFree", watchesAd: false);

    /// <summary>The same with the multiplied claim, sitting through its video unless a token pays for it.</summary>
    public static BaseRewardResponse ClaimResultByAd(this GameDriver game) => game.Claim("BtnClaimAd", watchesAd: true);

    /// <summary>Presses OK on the level-up, rank and award popups until none is left; does nothing when none comes.</summary>
    public static void DismissRewardPopups(this GameDriver game)
    {
        for (game.Step(ChainFrames); game.Find<IGoodNewsPopup>() is { } popup; game.Step(ChainFrames))
        {
            game.UntilPastAds(() => popup.canClick);
            game.Click($"{popup.Node.Name}/BtnOk");
        }
    }

    private static BaseRewardResponse Claim(this GameDriver game, string button, bool watchesAd)
    {
        var popup = game.WaitFor<IEndLivePopup>();
        game.Click(button);
        if (watchesAd && popup.response is null)
            game.WatchAd();
        game.UntilPastAds(() => !popup.Node.ActiveInHierarchy);
        return popup.response ?? throw new DriverException("The result closed without a grant.");
    }
}

namespace Scoopcast.Driver;

/// <summary>What a player does about a full-screen ad. Each move waits for the ad, and returns once the game has its answer.</summary>
public static class AdMoves
{
    /// <summary>Longer than the pause between an ad closing and the game hearing of it.</summary>
    private const float AnswerSeconds = 0.4f;

    public static bool IsShowingAd(this GameDriver game) => game.Find<FullScreenAd>() is not null;

    /// <summary>Sits through a rewarded video and collects its reward.</summary>
    public static void WatchAd(this GameDriver game) => game.LeaveAd("BtnDone");

    public static void SkipAd(this GameDriver game) => game.LeaveAd("Btn_skip_ad");

    /// <summary>Closes an interstitial or an app-open ad.</summary>
    public static void CloseAd(this GameDriver game) => game.LeaveAd("BtnClose");

    /// <summary>Leaves whatever ad is up, without its reward; does nothing when there is none.</summary>
    public static void DismissAd(this GameDriver game)
    {
        if (game.IsShowingAd())
            game.LeaveAd(game.Sees("FullScreenAd/BtnClose") ? "BtnClose" : "Btn_skip_ad");
    }

    /// <summary>Plays on until the condition holds, dismissing the ads that come up on the way.</summary>
    public static void UntilPastAds(this GameDriver game, Func<bool> condition, float seconds = 30) =>
        game.Until(
            () =>
            {
                game.DismissAd();
                return condition();
            },
            seconds
        );

    private static void LeaveAd(this GameDriver game, string button)
    {
        game.Click($"{nameof(FullScreenAd)}/{button}");
        game.Wait(AnswerSeconds);
    }
}

namespace Scoopcast.Driver;

/// <summary>The battle pass and the offers on home.</summary>
public static class PassMoves
{
    public static PopupBattlePass OpenPass(this GameDriver game)
    {
        const float LadderSettlesSeconds = 0.3f;
        game.Click("BtnBattlePass");
        game.Wait(LadderSettlesSeconds);
        return game.WaitFor<PopupBattlePass>();
    }

    public static void ClosePass(this GameDriver game) => game.Click($"{nameof(PopupBattlePass)}/BtnClose");

    /// <summary>Claims a met task of the open pass, and collects its tokens.</summary>
    public static void ClaimPassTask(this GameDriver game, string action)
    {
        game.Click("TabTasks");
        game.Click($"{action}/BtnClaim");
        game.CollectReveal();
    }

    /// <summary>Presses a cell of the open pass's ladder.</summary>
    public static void PressPassReward(this GameDriver game, int level, BPRewardType track)
    {
        game.Click("TabRewards");
        game.Click($"Level_{level}/{track}/BtnReward");
    }

    public static void ClaimPassReward(this GameDriver game, int level, BPRewardType track)
    {
        game.PressPassReward(level, track);
        game.CollectReveal();
    }

    /// <summary>Opens the home offer with this code from the strip, and waits until it may be closed again.</summary>
    public static void OpenOffer(this GameDriver game, string code)
    {
        game.Click($"{code}/BtnOffer");
        game.UntilOfferCanClose();
    }

    public static void OpenLimitedOffers(this GameDriver game)
    {
        game.Click("BtnLimitedOffer");
        game.UntilOfferCanClose();
    }

    /// <summary>Closes a home offer or the limited offers; does nothing when neither is open.</summary>
    public static void CloseOffer(this GameDriver game)
    {
        if (game.FindOffer() is not { } popup)
            return;
        game.UntilOfferCanClose();
        game.Click($"{popup.Node.Name}/BtnClose");
    }

    internal static Component? FindOffer(this GameDriver game) =>
        game.Find<PopupOffer>() ?? (Component?)game.Find<PopupLimitedOffer>();

    private static void UntilOfferCanClose(this GameDriver game) =>
        game.Until(() => game.FindOffer() is PopupOffer { m_CanClose: true } or PopupLimitedOffer { m_CanClose: true });
}

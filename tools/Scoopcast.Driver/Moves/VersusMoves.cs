namespace Scoopcast.Driver;

/// <summary>Playing a versus match, whole or in its parts.</summary>
public static class VersusMoves
{
    /// <summary>Plays a whole match from home, takes the free claim, and is home again with no popup left.</summary>
    public static BaseRewardResponse PlayVersus(this GameDriver game, float cheersASecond = 5)
    {
        game.OpenVersus();
        game.AcceptRival();
        game.MakePlainCup();
        game.CheerToTheEnd(cheersASecond);
        var response = game.ClaimResult();
        game.SettleAtHome();
        return response;
    }

    public static PopupPK OpenVersus(this GameDriver game)
    {
        game.OpenFeature(GameFeature.PK);
        return game.WaitFor<PopupPK>();
    }

    /// <summary>Watches the ad that refills the rockets.</summary>
    public static void StockRockets(this GameDriver game)
    {
        game.Click("BtnBuyBuff");
        game.WatchAd();
    }

    public static MakeIceCreamController_PK AcceptRival(this GameDriver game)
    {
        game.Click("PopupPK/Btn_ready");
        return game.WaitFor<MakeIceCreamController_PK>();
    }

    /// <summary>Goes from meeting the rival to the match's intro with a random cup, skipping the making.</summary>
    public static PKLiveController SkipToIntro(this GameDriver game)
    {
        game.AcceptRival().TestDone();
        game.UntilPastAds(() => game.Find<PKVSScreen>() is not null);
        return game.WaitFor<PKLiveController>();
    }

    /// <summary>Plays on until the match runs.</summary>
    public static PKLiveController WaitForMatch(this GameDriver game)
    {
        var match = game.WaitFor<PopupPK>().m_LiveController;
        game.UntilPastAds(() => match is { IsRunning: true, isPking: true });
        return match;
    }

    /// <summary>Clicks the cheer button evenly for that long, or until the match ends.</summary>
    public static void Cheer(this GameDriver game, float seconds, float cheersASecond = 5)
    {
        var match = game.WaitForMatch();
        var button = game.NodeNamed("BtnCheer").Position;
        float start = Time.Now;
        for (int cheers = 0; match.isPking && Time.Now - start < seconds; game.Step())
        {
            if (cheers >= (Time.Now - start) * cheersASecond)
                continue;
            game.Click(button);
            cheers++;
        }
    }

    public static void CheerToTheEnd(this GameDriver game, float cheersASecond = 5) =>
        game.Cheer(float.PositiveInfinity, cheersASecond);

    public static void FireRocket(this GameDriver game) => game.Click("BtnRocket");

    public static void QuitVersus(this GameDriver game)
    {
        game.Click("PopupPK/BtnExit");
        game.Click("PopupMessage/BtnMiddle");
        game.Until(() => PopupMessage.instance is null);
    }
}

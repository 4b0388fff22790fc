/*
 * Checks the popups that close a live: what they show, what they pay and what is saved. Open picks
 * the popup for a mode and returns a task that completes with the granted reward once the popup is
 * closed. Tests claim for free or through an ad, then compare that reward with the player's saved
 * data. Gold starts at zero for a new player, so the balance after a claim is the amount paid.
 */
namespace Scoopcast.Game.Tests;

public class EndOfLiveTests
{
    private static DBGameData Player => DBHelper.GameData;

    /// <summary>
    /// A perfect topping adds 100 gold to ice cream and versus lives: a cone gives 200 + 100, a
    /// lost match 250 + 100. The supermarket row sets the same flag and still expects 200.
    /// Experience is 50, except in versus, where the remote value of 30 applies.
    /// </summary>
    [Theory]
    [InlineData("Basic", false, 200, 50)]
    [InlineData("Cone", true, 300, 50)]
    [InlineData("SuperMarket", true, 200, 50)]
    [InlineData("PK", false, 500, 30)]
    [InlineData("PK lost", true, 350, 30)]
    public void TheFreeClaimPaysAndSaves(string mode, bool perfect, int gold, int exp)
    {
        using var game = AtHome(new() { Remote = { ["complete_exp_pk"] = 30 } });
        GameDataManager.PERFECT_TOPPING = perfect;

        var closed = Open(mode);
        game.ClaimResult();

        var granted = game.Finish(closed).data;
        Assert.NotNull(granted);
        Assert.Equal((gold, exp), (granted.gold, granted.exp));
        bool isIceCream = mode is "Basic" or "Cone";
        // Ice cream lives bring no followers; the other modes give a varying number, so only its
        // range is checked.
        Assert.InRange(granted.follower, isIceCream ? 0 : 40, isIceCream ? 0 : 70);

        // Restarting as after a crash shows that the claim itself wrote the save, without a normal
        // shutdown.
        game.Restart(crash: true);
        game.StartToHome();
        Assert.Equal(((long)gold, (long)granted.follower), (Player.gold, Player.follower));
        // Both "PK" and "PK lost" count under "PK", the part before the space.
        Assert.Equal(new() { [mode.Split(' ')[0]] = 1 }, Player.data.play_ice_cream_mode_count);
        Assert.Equal(isIceCream ? mode : "", Player.data.last_mode_play ?? "");
        Assert.Equal(isIceCream ? 1 : 0, Player.data.award_variable.GetValueOrDefault("MainLivestream"));
        Assert.Equal(
            mode == "SuperMarket" ? 1 : 0,
            Player.data.award_variable.GetValueOrDefault("SupermarketLivestream")
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVersusResultShowsBothSidesAndCrownsTheWinner(bool won)
    {
        using var game = AtHome(new() { Remote = { ["pk_gold_multiplier"] = 3 } });
        var rival = GameDataManager.getInstance().GenerateRivalData();
        GameDataManager.PERFECT_TOPPING = false;

        var popup = PopupEndLivePK.getInstance();
        // The task is dropped because the test only reads the open popup and never claims.
        _ = popup.OpenAsync(won, 12345, 6789);
        game.Wait(2);

        Assert.Equal(
            (
                DBHelper.GetPlayer()?.username,
                LanguageUtils.GetLocalizeShort(rival.name ?? "", LanguageCategory.NPC_Name)
            ),
            (popup.m_MyName.Text, popup.m_EnemyName.Text)
        );
        Assert.Equal(("12345", "6789"), (popup.m_MyView.Text, popup.m_EnemyView.Text));
        Assert.Equal((won, !won), (popup.m_CrownMe.Node.Active, popup.m_CrownEnemy.Node.Active));
        Assert.Equal(rival.skinName ?? Constants.DEFAULT_SKIN, popup.m_EnemySpineAvatar.m_Character.Skin);
        int gold = won ? 500 : 250;
        // The remote multiplier of 3 applies to either outcome: 500 becomes 1500 for a win, 250
        // becomes 750 for a loss.
        Assert.Equal(($"{gold}", $"{3 * gold}"), (popup.m_NormalGoldTxt.Text, popup.m_MultipliedGoldTxt.Text));
    }

    [Theory]
    [InlineData("Basic", 2)]
    [InlineData("Basic", 5)]
    [InlineData("SuperMarket", 4)]
    public void TheAdPaysTheMultiplierThatWasShownWhenItWasPressed(string mode, int multiplier)
    {
        using var game = AtHome();
        var closed = Open(mode);
        var bar = game.WaitFor<MissionEndGoldMultiplier>();
        game.Press(game.Reach("BtnClaimAd"));
        // Waiting for the arrow to leave the zone and come back means the release falls at the
        // start of a visit. If the arrow were already there, it could move on before the button is
        // let go.
        game.Until(() => bar.CurrentMultiplier != multiplier);
        game.Until(() => bar.CurrentMultiplier == multiplier);
        game.Release();

        game.WatchAd();

        Assert.Equal(200 * multiplier, Player.gold);
        // After the ad the ice cream popup has closed, while the supermarket one is still open
        // although its gold is already paid.
        Assert.Equal(mode == "Basic", closed.IsCompleted);
    }

    [Theory]
    [InlineData("Basic", "MakeIceCream", "10")]
    [InlineData("Cone", "MakeIceCream_Cone", "10")]
    [InlineData("SuperMarket", "Supermarket", "3")]
    [InlineData("PK", "PK", "1")]
    public void OpeningLogsTheLastStepAndTheFreeClaimBringsAnInterstitial(string mode, string placement, string step)
    {
        using var game = AtHome(
            new() { Remote = { ["inter_delay_after_inter_seconds"] = 0, ["chapter_show_inter"] = 0 } }
        );

        Open(mode);
        var logged = Assert.Single(game.AnalyticsEvents(), logged => logged.Name == "live_stream");
        Assert.Equal((placement, step), (logged["placement"], logged["step_number"]));

        // Opening the popup must not bring the ad by itself; only the free claim does, within
        // three seconds.
        Assert.False(game.IsShowingAd());
        game.Click("BtnClaimFree");
        game.Until(game.IsShowingAd, seconds: 3);
    }

    [Fact]
    public void AVersusAdDoublesTheGoldAndPaysTheUsualExperience()
    {
        using var game = AtHome(new() { Remote = { ["complete_exp_pk"] = 30 } });
        GameDataManager.PERFECT_TOPPING = true;
        Open("PK lost");

        var granted = game.ClaimResultByAd().data;

        // A lost match with perfect topping is worth 250 + 100 = 350, doubled to 700. Experience
        // is 50 here, not the remote 30 that a free claim pays.
        Assert.Equal((700, 50), (granted?.gold, granted?.exp));
    }

    [Theory]
    [InlineData("Basic")]
    [InlineData("SuperMarket")]
    [InlineData("PK")]
    public void NothingIsClaimedWhileAnAdIsPendingAndARefusalGivesTheChoiceBack(string mode)
    {
        using var game = AtHome(new() { Settings = { ["simulate_no_ad_fill"] = true } });
        var closed = Open(mode);
        var popup = game.WaitFor<IEndLivePopup>();
        game.Wait(1);
        var free = game.Reach("BtnClaimFree");

        game.Click("BtnClaimAd");
        game.Click(free);
        // The free button is clicked while the ad request is still open, and must neither pay nor
        // close the popup.
        Assert.Equal((false, 0L), (popup.CanClaim, Player.gold));

        game.Until(() => popup.CanClaim);
        Assert.False(closed.IsCompleted);
        // Claims for free while the arrow stands on 5, where a multiplier leaking into only the
        // grant or only the balance would show up as a difference. The versus popup has no bar and
        // skips the wait.
        if (game.Find<MissionEndGoldMultiplier>() is { } bar)
            game.Until(() => bar.CurrentMultiplier == 5);
        Assert.Equal<long?>(game.ClaimResult().data?.gold, Player.gold);
    }

    [Fact]
    public void EachOpeningGrantsOnce()
    {
        using var game = AtHome();
        Player.data.skip_ads_token = 5;
        var popup = PopupEndLiveIceCream.getInstance();
        for (int opening = 1; opening <= 2; opening++)
        {
            var closed = Open("Basic");
            // Three presses in one opening pay once, so the balance is 200 and then 400. The
            // multiplier press comes after the claim and must not use up a skip-ad token.
            popup.OnClickDone();
            popup.OnClickDone();
            popup.OnClickDoneMultiplier();
            game.Finish(closed);
            Assert.Equal((200L * opening, 5), (Player.gold, Player.data.skip_ads_token));
        }
    }

    [Fact]
    public void TheArrowCrossesEveryZoneAndStaysInsideItsBar()
    {
        using var game = GameDriver.Bare();
        var gold = new Label();
        var bar = game.Show(new MissionEndGoldMultiplier(gold) { m_BaseGold = 300 });
        bar.DoSpin();

        List<string> shown = [];
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            var (arrow, road) = (bar.arrowOBJ.WorldRect, bar.m_ProgressBG.WorldRect);
            Assert.True(
                arrow.Min.X >= road.Min.X - 0.01f && arrow.Max.X <= road.Max.X + 0.01f,
                $"Outside at frame {frame}"
            );
            // Records the text only when it changes, so the arrow's many frames in one zone count
            // once. With a base of 300, zones 2 to 5 read 600 to 1500, and 60 frames cover two
            // trips there and back.
            if (shown.LastOrDefault() != gold.Text)
                shown.Add(gold.Text);
        }
        Assert.Equal("600 900 1200 1500 1200 900 600 900 1200 1500 1200 900 600", string.Join(' ', shown));
    }

    private static GameDriver AtHome(DriverOptions? options = null)
    {
        var game = GameDriver.Launch(options);
        game.StartToHome();
        return game;
    }

    /// <summary>
    /// Any mode starting with "PK" opens the versus popup, but only the exact name counts as won.
    /// The ice cream popup takes no mode argument, so the mode is stored in the session before it
    /// opens; a name that is not an IceCreamType makes the parse throw.
    /// </summary>
    private static Task<BaseRewardResponse> Open(string mode)
    {
        if (mode.StartsWith("PK", StringComparison.Ordinal))
            return PopupEndLivePK.getInstance().OpenAsync(won: mode == "PK", 900, 800);
        if (mode == "SuperMarket")
            return PopupEndLiveSupermarket.getInstance().OpenAsync(null, true);
        GameDataManager.getInstance().m_MakeIceCreamMode = Enum.Parse<IceCreamType>(mode);
        return PopupEndLiveIceCream.getInstance().OpenAsync(null);
    }
}

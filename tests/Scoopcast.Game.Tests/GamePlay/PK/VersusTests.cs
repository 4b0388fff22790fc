/*
 * Plays versus matches through GameDriver, from the home screen to the claimed result, and checks
 * views, rewards, sounds and ways out. AtHome launches a game at a fixed level, and Running
 * carries it through the opening and the intro to a match that has begun; tests that need an
 * earlier stage take those driver steps themselves. The player's data and the rival live in shared
 * objects of the game, so options go in before the launch and rockets before the versus opens.
 * SecondsUntil measures the timed rules in game time, within a tolerance.
 */
namespace Scoopcast.Game.Tests;

public class VersusTests
{
    private const int Level = 4;

    /// <summary>
    /// Evaluated at each use, so after a restart it reads the data loaded then and not an object
    /// kept from before.
    /// </summary>
    private static DBGameData Player => DBHelper.GameData;

    /// <summary>Leaves cheers, rockets and finished cups as the only gains.</summary>
    private static DriverOptions WithoutTicks =>
        new()
        {
            Remote =
            {
                ["pk_min_player_view_inc"] = 0,
                ["pk_max_player_view_inc"] = 0,
                ["pk_min_opponent_view_inc"] = 0,
                ["pk_max_opponent_view_inc"] = 0,
            },
        };

    /// <summary>
    /// Five cheers a second win and pay 600 gold; no cheers lose and still pay 350. Experience is
    /// 50 either way.
    /// </summary>
    [Theory]
    [InlineData(5, "1", 600)]
    [InlineData(0, "0", 350)]
    public void AWholeMatchPaysByItsResult(float cheersASecond, string won, long gold)
    {
        using var game = AtHome();
        var followers = GameDataManager.GetPlayerLevelFollow(Level);
        Assert.NotNull(followers);

        game.PlayVersus(cheersASecond);

        Assert.True(game.Sees("BtnLive"));
        // The last of the four logged steps carries the result, so the order of the events matters
        // as well as their number.
        var steps = game.AnalyticsEvents().Where(logged => logged.Name == "pk").ToList();
        Assert.Equal(["1", "2", "3", "4"], steps.Select(step => step["pk_step"]));
        Assert.Equal(won, steps[^1]["is_win"]);
        // Reading the rewards only after a crash and a new start shows that they had been saved,
        // not merely added in memory.
        game.Restart(crash: true);
        game.StartToHome();
        Assert.Equal((gold, 50L), (Player.gold, (long)Player.exp));
        // The follower gain is drawn from the range of the player's level, so only its bounds,
        // both inclusive, can be checked.
        Assert.InRange(Player.follower, followers.min_follow, followers.max_follow);
        Assert.Equal(1, Player.data.play_ice_cream_mode_count["PK"]);
    }

    // Over twelve draws, five cheers a second won every match, by 1,700 views at least, and four lost five of them.
    [Theory]
    [InlineData(5, false, true, 1)]
    [InlineData(5, false, true, 12)]
    [InlineData(3, false, false, 1)]
    [InlineData(3, true, true, 1)]
    public void TheShippedNumbersAskForFiveCheersASecondOrARocket(float cheersASecond, bool rocket, bool wins, int seed)
    {
        using var game = AtHome(new() { Seed = seed });
        // One rocket is in stock in all the cases, so the losing and the winning row at three
        // cheers differ only in firing it.
        var match = Running(game, rockets: 1);

        if (rocket)
            game.FireRocket();
        game.CheerToTheEnd(cheersASecond);

        game.WaitFor<PopupEndLivePK>();
        Assert.Equal(wins, match.matchResult);
    }

    [Fact]
    public void AQuitGrantsNothingAndTheNextMatchStartsClean()
    {
        using var game = AtHome();
        var match = Running(game, rockets: 2);
        // Kept from the first match so that the second can be shown to have drawn a new rival
        // object.
        var rival = GameDataManager.getInstance().m_PKRivalData;
        game.FireRocket();
        game.Cheer(2.6f);

        game.QuitVersus();
        // Long enough for a match left running to reach its end, which would bring up the result
        // popup ruled out below.
        game.Wait(25);

        Assert.True(game.Sees("BtnLive"));
        Assert.Null(game.Find<PopupEndLivePK>());
        // Two rockets less the one fired leave one: quitting neither pays nor gives the rocket
        // back.
        Assert.Equal((0L, 0L, 1), (Player.gold, Player.follower, Player.data.pk_buff_count["Rocket"]));
        Assert.Empty(Player.data.play_ice_cream_mode_count);
        // An abandoned match is not counted as played, yet the time spent in the mode is logged,
        // once.
        Assert.Single(game.AnalyticsEvents(), logged => logged.Name == "play_time_mode");

        game.OpenVersus();
        Assert.NotSame(rival, GameDataManager.getInstance().m_PKRivalData);
        game.SkipToIntro();
        // Read through the controller of the first match, so its views and bar must have been
        // reset by the time the intro shows.
        Assert.Equal((0, 0, 0.5f), (match.m_MyView, match.m_OpponentView, match.ScoreBar.m_PKScoreBG.FillAmount));
        game.WaitForMatch();
        var me = match.m_MyChar;
        // The rocket and the cheers of the abandoned match would show here as a raised speed, a
        // multiplier above 0 or a buff still in use.
        Assert.Equal((5000, 1f, 0f, false), (match.m_MyView, me.speed, me.ViewMultiplier, match.m_BuffBtn.isUsing));
        // The hint appears in a player's first match until a cheer is given, and this player has
        // already cheered.
        Assert.False(game.Sees(nameof(HintHand)));
        Assert.Equal(1, SecondsUntil(game, () => me.m_CharacterState == PKCharacterState.Eating), 0.05f);
    }

    [Fact]
    public void TheRivalLooksTheSameOnEveryScreenOfHerMatch()
    {
        using var game = AtHome();
        var versus = game.OpenVersus();
        var rival = GameDataManager.getInstance().m_PKRivalData;
        Assert.NotNull(rival?.skinName);
        // The screens show the translated name, so the expected one goes through the same lookup;
        // a missing name becomes an empty key instead of null.
        var look = (LanguageUtils.GetLocalizeShort(rival.name ?? "", LanguageCategory.NPC_Name), rival.skinName);
        var prepare = versus.m_PreparePanel;
        Assert.Equal(look, (prepare.m_EnemyName.Text, prepare.m_EnemySpineAvatar.m_Character.Skin));

        var match = game.SkipToIntro();
        var intro = versus.m_PKVsScreen;
        Assert.Equal(look, (intro.m_EnemyName.Text, intro.m_EnemySpineAvatar.m_Character.Skin));
        Assert.Equal(rival.skinName, match.m_OpponentChar.m_Character.m_Character.Skin);
        Assert.Equal(DBHelper.GetPlayer()?.username, intro.m_MyName.Text);
    }

    [Fact]
    public void QuittingWithTheBlenderHeldSilencesItAndTheNextCupStartsAfresh()
    {
        using var game = AtHome();
        game.OpenVersus();
        game.AcceptRival();
        game.ChooseItems(1);
        // Press does not let go, so the blender is still held when the back key comes.
        game.Press(game.Reach("BtnBlend"));
        game.Wait(0.3f);
        Assert.True(Blending());

        game.PressKey(Key.Back);
        game.Wait(0.5f);
        // The back key only raises the question; this answer is what leaves the match.
        game.WaitFor<PopupMessage>().OnClickMiddle();
        game.Wait(3);

        Assert.Null(game.Find<PopupPK>());
        Assert.False(Blending());
        // The 600 gold of a win shows that a whole match can be played after the interrupted cup.
        Assert.Equal(600, game.PlayVersus().data?.gold);

        // A source without a clip fails the pattern, so the name is tested only for clips that are
        // playing.
        bool Blending() =>
            game.FindAll<AudioSource>()
                .Any(source => source is { IsPlaying: true, Clip.Name: var name } && name.Contains("blender"));
    }

    // The question comes from the back key or from the close button; the back key answers it with "Exit level".
    [Theory]
    [InlineData(GameFeature.PK, true)]
    [InlineData(GameFeature.PK, false)]
    [InlineData(GameFeature.Supermarket, true)]
    [InlineData(GameFeature.Supermarket, false)]
    public void TheBackKeyLeavesFromTheQuestionWhetherToQuitGrantingNothing(GameFeature mode, bool askedByKey)
    {
        using var game = AtHome();
        if (mode == GameFeature.PK)
        {
            // A match with views gained and a rocket spent gives a faulty exit something to pay
            // out.
            Running(game, rockets: 1);
            game.FireRocket();
            game.Cheer(2);
        }
        else
            game.EnterSupermarket();
        var before = (Player.gold, Player.exp, Player.follower, Player.level);

        if (askedByKey)
            game.PressKey(Key.Back);
        else
            game.Click("BtnExit");
        game.Wait(1);
        Assert.True(game.Sees("Exit level"));
        game.PressKey(Key.Back);
        game.Wait(1);

        // Being touchable asks more than being visible: nothing left over from the popup may cover
        // the button.
        Assert.True(GameDriver.CanTouch(game.NodeNamed("BtnLive")));
        Assert.Null(PopupMessage.instance);
        Assert.Equal(before, (Player.gold, Player.exp, Player.follower, Player.level));
        Assert.Empty(Player.data.play_ice_cream_mode_count);
        Assert.Null(game.Find<PopupEndLivePK>());
    }

    [Fact]
    public void TheExitIsClosedWhileTheCupIsPresentedAndFromTheEndOfTheMatch()
    {
        using var game = AtHome();
        var versus = game.OpenVersus();
        game.AcceptRival().TestDone();
        // While the finished cup is presented the close handler must do nothing, so no question
        // may appear.
        versus.OnClickHide();
        Assert.Null(PopupMessage.instance);

        var match = game.WaitForMatch();
        // The question is opened during the match and left unanswered, so that the match ends
        // underneath it.
        game.Click("BtnExit");
        game.Until(() => !match.isPking);
        // The question still stands in the frame the match ends; it gets half a second to close
        // and to take the exit button with it.
        Assert.NotNull(PopupMessage.instance);
        game.Wait(0.5f);
        Assert.False(game.Sees("Exit level") || game.Sees("BtnExit"));
        // With the exit gone the back key may not raise the question again.
        game.PressKey(Key.Back);
        game.Wait(0.5f);

        Assert.Null(PopupMessage.instance);
        Assert.Equal(350, game.ClaimResult().data?.gold);
    }

    [Fact]
    public void TheResultShowsTheFiguresOfTheMatchsLastFrame()
    {
        using var game = AtHome();
        var match = Running(game);
        var bar = match.ScoreBar;

        var shown = ("", "");
        // The texts are read before each step, so shown ends up with the last frame in which the
        // match still ran. The frame limit, 20 seconds of game time, keeps a match that never ends
        // from hanging the loop.
        for (int frame = 0; match.isPking && frame < 20 / GameDriver.FrameSeconds; frame++, game.Step())
            shown = (bar.m_MyViewTxt.Text, bar.m_OpponentViewTxt.Text);

        game.WaitFor<PopupEndLivePK>();
        // Views added after that frame, for instance while the popup opens, would make the two
        // pairs differ.
        Assert.Equal(shown, ($"{match.m_MyView}", $"{match.m_OpponentView}"));
    }

    [Fact]
    public void WithNoViewsTheBarIsHalvedAndTheTieIsThePlayers()
    {
        var options = WithoutTicks;
        // WithoutTicks builds new options at each call, so these changes stay within this test.
        // With starter and cup views at 0 as well, neither side gains a view.
        foreach (string key in (string[])["pk_my_starter_view", "pk_opponent_starter_view", "pk_ice_cream_eaten_view"])
            options.Remote[key] = 0;
        using var game = AtHome(options);
        var match = Running(game);

        game.Until(() => !match.isPking);
        // With 0 views on both sides there is no share to compute, and the bar has to stay at one
        // half.
        Assert.Equal(0.5f, match.ScoreBar.m_PKScoreBG.FillAmount);

        game.WaitFor<PopupEndLivePK>();
        // The tie is settled by giving the player a single view, so the result reads 1 to 0.
        Assert.Equal((true, 1, 0), (match.matchResult, match.m_MyView, match.m_OpponentView));
    }

    [Fact]
    public void CheersAndRocketsCountOnlyWhileTheMatchRuns()
    {
        var options = WithoutTicks;
        options.Remote["pk_view_buff"] = 1.5;
        using var game = AtHome(options);
        Player.data.pk_buff_count["Rocket"] = 2;
        game.OpenVersus();
        var match = game.SkipToIntro();
        var me = match.m_MyChar;
        // Both are tried during the intro, where they must add no views and leave the two rockets
        // in stock.
        game.Click("BtnCheer");
        game.FireRocket();
        Assert.Equal((false, 0, 2), (match.isPking, match.m_MyView, PKBuffStock.Of(PKBuffType.Rocket)));

        game.WaitForMatch();
        Assert.True(game.Sees(nameof(HintHand)));
        game.Click("BtnCheer");
        // The first cheer adds 300 to the starting 5000, raises the speed to 1.5 and puts the hint
        // away.
        Assert.Equal((5300, 1.5f, false), (match.m_MyView, me.speed, game.Sees(nameof(HintHand))));
        Assert.Equal(0.5f, SecondsUntil(game, () => me.speed == 1), 0.05f);

        game.FireRocket();
        // A rocket fired while another is in use is ignored and not spent, which is why the stock
        // below is 1 and not 0.
        game.FireRocket();
        game.Click("BtnCheer");
        // From 5300 to 5900 is 600, twice the gain of the cheer before, and the speed doubles too,
        // from 1.5 to 3.
        Assert.Equal((5900, 3f, 1), (match.m_MyView, me.speed, PKBuffStock.Of(PKBuffType.Rocket)));

        // The second rocket can go only when the first has burnt out; it empties the stock, and
        // the button disappears.
        game.Until(() => !match.m_BuffBtn.isUsing);
        game.FireRocket();
        Assert.False(game.Sees("BtnRocket"));
        Assert.Equal(5, SecondsUntil(game, () => me.ViewMultiplier == 0), 0.05f);
    }

    [Fact]
    public void AFinishedCupPaysItsSideAndAFullOneTakesItsPlace()
    {
        using var game = AtHome(WithoutTicks);
        var match = Running(game);
        var rival = match.m_OpponentChar;
        var first = rival.m_IceCreamController;

        // Four bites of 3 s, at her speed of 1.5, doubled by her opening rocket.
        Assert.Equal(4, SecondsUntil(game, () => match.m_OpponentView > 5000), 0.2f);
        // The finished cup is worth 2000 views to the rival and nothing to the player.
        Assert.Equal((5000, 7000), (match.m_MyView, match.m_OpponentView));
        Assert.Equal(0.5f, SecondsUntil(game, () => rival.m_CharacterState == PKCharacterState.Spooning), 0.1f);
        // The eaten cup is switched off and another controller has taken its place, already
        // filled.
        Assert.Equal((false, 2), (first?.Node.Active, rival.m_IceCreamController?.Current_state));

        game.Until(() => !match.isPking);
        // By the end the player has finished one cup and the rival two. Gold is still 0, because
        // the end of the match alone pays nothing.
        Assert.Equal((7000, 9000, 0L), (match.m_MyView, match.m_OpponentView, Player.gold));
    }

    [Fact]
    public void OnlyAWatchedAdRefillsTheRockets()
    {
        using var game = AtHome();
        // A stock below zero must show as 0 and be refilled to 3; adding 3 to it would give -1.
        Player.data.pk_buff_count["Rocket"] = -4;
        var stock = game.OpenVersus().m_PreparePanel.m_BuffBtn.m_CurrentBuffNum;

        game.Click("BtnBuyBuff");
        game.SkipAd();
        Assert.Equal("0", stock.Text);
        game.StockRockets();
        Assert.Equal(("3", false), (stock.Text, PopupLoading.IsShowing));

        game.Restart(crash: true);
        game.StartToHome();
        Assert.Equal(3, Player.data.pk_buff_count["Rocket"]);
    }

    private static GameDriver AtHome(DriverOptions? options = null)
    {
        var game = GameDriver.Launch(options);
        game.StartAtLevel(Level);
        return game;
    }

    /// <summary>
    /// Sets the stock before the versus opens, replacing what was there; with the default of 0
    /// there is no rocket to fire.
    /// </summary>
    private static PKLiveController Running(GameDriver game, int rockets = 0)
    {
        Player.data.pk_buff_count["Rocket"] = rockets;
        game.OpenVersus();
        game.SkipToIntro();
        return game.WaitForMatch();
    }

    private static float SecondsUntil(GameDriver game, Func<bool> condition)
    {
        // Game time, not wall time, so the result depends on the frames stepped and not on the
        // speed of the machine.
        float start = Time.Now;
        game.Until(condition);
        return Time.Now - start;
    }
}

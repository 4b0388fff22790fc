/*
 * Checks when features open, how that is announced, and what the buttons and player panel on home
 * show. The first test plays real lives up to level four and collects unlock events and popups as
 * they come; the others start at a level, or override one remotely or in the save, to reach a
 * single case. An unlock passes from CheckNewFeaturesUnlock to a popup, whose Go button leads on
 * to the feature. Both notification centres are shared static objects, so observers and posts go
 * in after the game has launched.
 */
using static Scoopcast.Game.GameFeature;

namespace Scoopcast.Game.Tests;

/// <summary>Features opening by level, and their buttons on home.</summary>
public sealed class FeatureUnlockTests
{
    private static int OpenPopups => PopupManager.Instance.GetVisiblePopupCount();

    [Fact]
    public void PlayingToLevelFourOpensTheFeaturesInOrderOnePopupAtATime()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        var opened = new List<string>();
        var announced = new List<GameFeature>();
        // Notes the player's level at the moment of each event, which ties every unlock to the
        // level that caused it.
        IngameNotificationCenter.DefaultCenter.AddObserver(
            GameEvent.ON_UNLOCK_GAME_FEATURE,
            payload => opened.Add($"{DBHelper.GameData.level} {payload?[GameEventParams.GAME_FEATURE_NAME]}")
        );

        // Twelve lives are an upper limit, so the test ends in a failed assertion rather than
        // looping forever if levels stop rising.
        for (int lives = 0; lives < 12 && DBHelper.GameData.level < 4; lives++)
        {
            game.GoLive();
            game.TakeOrder();
            game.MakeIt();
            game.EatIt();
            game.ClaimResult();
            // Waits three seconds after each Back so that a queued popup can appear; the loop ends
            // once such a wait leaves none open.
            for (game.Wait(3); OpenPopups > 0; game.Wait(3))
            {
                Assert.Equal(1, OpenPopups);
                if (game.Find<PopupUnlockNewFeature>() is { } popup)
                    announced.Add(popup.Feature);
                game.PressKey(Key.Back);
            }
        }

        Assert.Equal(
            ["2 Shop", "2 DailyLogin", "2 Supermarket", "3 PartTimeJob", "4 PK", "4 LuckyWheel", "4 DailyQuest"],
            opened
        );
        // Shorter than the list above because Shop, DailyLogin and DailyQuest open without this
        // popup.
        Assert.Equal([Supermarket, PartTimeJob, PK, LuckyWheel], announced);
        Assert.Equal(7, game.FindAll<HomeFeatureButton>().Count(button => !button.IsGrey));

        game.Restart(crash: true);
        game.StartToHome();
        // Unlocks already announced are saved, so a crash does not bring them up again.
        Assert.Empty(GameFeaturesUtils.GetListNewFeatureUnlock());
    }

    [Fact]
    public void ALockedButtonNamesItsLevelAndOpensNothing()
    {
        using var game = GameDriver.Launch(new() { Remote = { ["unlock_feature_supermarket"] = 9 } });
        game.StartAtLevel(4);

        game.OpenFeature(Supermarket);

        Assert.Contains("Reach level 9 to open the supermarket!", game.Texts);
        Assert.Equal(0, OpenPopups);
        Assert.Equal(
            Supermarket,
            Assert.Single(game.FindAll<HomeFeatureButton>(), button => button.IsGrey).gameFeature
        );
    }

    [Fact]
    public void AnUnlockWaitsForHomeToBeClearAndGoLeadsToTheFeature()
    {
        using var game = GameDriver.Launch();
        var scene = game.StartAtLevel(3);
        game.OpenSettings();
        // Marks the supermarket as still locked in the save, since at level 3 it would otherwise
        // be open already and there would be nothing to announce.
        DBHelper.GameData.data.list_features_unlock[nameof(Supermarket)] = 0;
        scene.CheckNewFeaturesUnlock();
        scene.SwitchPanel(HomeSubScreen.Decoration);
        game.Click("PopupSettings/BtnClose");
        game.Wait(1);
        // Settings are closed now, but the decoration panel is still showing, and that alone must
        // hold the unlock back.
        scene.CheckNewFeaturesUnlock();
        Assert.False(GameFeaturesUtils.IsUnlockedFeature(Supermarket));

        // No further check is called here: coming back to a clear home has to start the
        // announcement.
        game.LeaveDecoration();
        game.WaitFor<PopupUnlockNewFeature>();
        Assert.False(game.Sees("BtnGo"));
        game.Click("BtnGo");

        game.WaitFor<PopupSupermarket>();
        Assert.Null(game.Find<PopupUnlockNewFeature>());
    }

    /// <summary>
    /// At level 2 the supermarket is open and the part-time job, which needs level 3, is not. The
    /// callbacks append to one string, so calling both, or one of them twice, fails as well.
    /// </summary>
    [Theory]
    [InlineData(Supermarket, "reached")]
    [InlineData(PartTimeJob, "refused")]
    public void GoingToAFeatureWhoseButtonIsHiddenOnlyTellsWhetherItIsOpen(GameFeature feature, string expected)
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(2).HideUIHome();
        string outcome = "";

        GameFeaturesUtils.GoToFeature(feature, () => outcome += "reached", () => outcome += "refused");

        Assert.Equal((expected, 0), (outcome, OpenPopups));
    }

    /// <summary>
    /// Six claimed days leave the seventh to come, so the button stays; after seven nothing is left
    /// to claim.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void TheCalendarButtonLeavesAfterItsLastDay(int claimedDays, bool stays)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        DBHelper.GameData.data.daily_login_count = claimedDays;

        game.StartAtLevel(4);

        Assert.Equal(stays, game.Sees("BtnDailyLogin"));
    }

    [Fact]
    public void ThePlayerPanelFollowsNameLevelLanguageAndExperience()
    {
        using var game = GameDriver.Launch();
        var panel = game.StartAtLevel(2).m_PlayerInfoPanel;
        // A quarter of what level 2 requires, hence the 0.25 expected on the bar.
        DBHelper.GameData.exp = GameDataManager.GetPlayerLevelConfigExp(2) / 4f;
        game.OpenSettings();
        game.ChooseLanguage("pt");
        Assert.Equal(("Nível 2", 0.25f), (panel.txtLevel.Text, panel.progressBar.FillAmount));

        // The bar follows the numbers in the payload, 60 / 80 = 0.75, and not the saved
        // experience. The wait gives it time to get there.
        IngameNotificationCenter.DefaultCenter.PostNotification(
            GameEvent.EVENT_EXP_CHANGE,
            new() { ["goal_exp"] = 80, ["after_exp"] = 60f }
        );
        game.Wait(0.6f);
        Assert.Equal(0.75f, panel.progressBar.FillAmount);

        panel.OnClickChangeUsername();
        game.WaitFor<TextField>().Text = "Mimi";
        game.PressKey(Key.Enter);
        Assert.Equal("Mimi", panel.txtName.Text);

        // Even at a level this high the bar must show full. This event goes through
        // NotificationCenter, unlike the experience change above.
        DBHelper.GameData.level = 100_000;
        NotificationCenter.DefaultCenter.PostNotification(null, GameEvent.EVENT_LEVEL_CHANGE);
        Assert.Equal(1, panel.progressBar.FillAmount);
    }
}

/*
 * Exercises the tester's panel by pointer: numbers, feature switches, log, ads, reminders and
 * recipes. OpenPanel does the start for all but the floating-button test, launching with a tester
 * code set and then becoming a tester. From there clicks move between the panel's pages, with
 * BtnBack leading out of one before the next is opened. Switches set static flags such as those in
 * Constants, while the player's numbers go into the saved data, so the two fare differently after
 * a restart.
 */
namespace Scoopcast.Game.Tests;

public sealed class TestPanelTests
{
    [Fact]
    public void ATesterSetsThePlayersNumbersAndOpensEveryFeature()
    {
        using var game = OpenPanel();
        game.Click("Btn_game_data");
        game.SetNumber("gold", "5000");
        // Not a number, so it is refused and the 5000 stays, as the saved values show further
        // down.
        game.SetNumber("gold", "12a");
        game.SetNumber("exp", "30");
        game.SetNumber("followers", "777");
        game.SetNumber("level", "7");
        Assert.True(game.Sees("Level 7"));

        game.Click("UITestGame/BtnBack");
        game.Click("Switch_all_features");
        game.Click("UITestGame/BtnClose");
        game.SettleAtHome();
        Assert.All(game.FindAll<HomeFeatureButton>(), button => Assert.False(button.IsGrey));

        game.Restart(crash: true);
        game.StartToHome();
        var saved = DBHelper.GameData;
        // Opening every feature raised the level from 7 to 20. The flags are off after the restart
        // but the level was saved, and the supermarket still opens.
        Assert.Equal("20 30 5000 777", $"{saved.level} {saved.exp} {saved.gold} {saved.follower}");
        Assert.False(Constants.TEST_MODE || Constants.ENABLE_ALL_FEATURES);
        game.OpenFeature(GameFeature.Supermarket);
        game.WaitFor<PopupSupermarket>();
    }

    [Fact]
    public void AllFeaturesNeverLowersTheLevelAndOneCountryTierIsOnAtATime()
    {
        using var game = OpenPanel();
        game.Click("Btn_game_data");
        game.SetNumber("level", "25");
        game.Retype("Field_config_set", "spring");
        // The tiers act as a single choice: minnow replaces whale, and clicking it again leaves it
        // on.
        game.Click("Switch_whale");
        game.Click("Switch_minnow");
        game.Click("Switch_minnow");
        Assert.Equal(MyUserSegment.Tier_Minnow, UserSegmentManager.GetDefaultUserSegmentByCountry());
        Assert.Equal("Switch_minnow", game.FindAll<Switch>().Single(toggle => toggle.IsOn).Node.Name);
        Assert.Equal("spring", MyFirebase.GetConfigSetName());

        game.Click("UITestGame/BtnBack");
        game.Click("Switch_all_features");
        game.Click("Switch_all_shop_items");
        // 25 is already above the level 20 that all features would otherwise bring.
        Assert.Equal(25, DBHelper.GameData.level);
        Assert.True(Constants.TEST_SHOP_ITEM);
    }

    [Fact]
    public void TheConsoleShowsTheLogUntilThePanelIsExpandedAgain()
    {
        using var game = OpenPanel();
        game.Click("Switch_show_log");
        game.Click("UITestGame/BtnClose");
        // The line is logged off the main thread, so the game gets two frames to bring it to the
        // console.
        Background.Run(() => SimpleLog.Log("from a worker")).Forget();
        game.Step(2);
        Assert.True(game.Sees("from a worker"));
        game.Reach("BtnLive");

        game.Click("BtnTestPanel");
        Assert.False(Constants.SHOW_LOG || game.Sees(nameof(DebugConsole)));
    }

    [Fact]
    public void TheOtherTabsPlayAdsFireRemindersAndUnlockRecipes()
    {
        using var game = OpenPanel();
        game.Click("Btn_ads");
        game.Until(() => game.Sees("Ready"));
        game.Click("Row_interstitial/Btn_show");
        game.CloseAd();
        game.Click("Row_rewarded/Btn_show");
        game.WatchAd();
        game.Click("Row_app_open/Btn_show");
        game.CloseAd();

        game.Click("UITestGame/BtnBack");
        game.Click("Btn_notifications");
        game.Click("Btn_noti_daily_reward");
        // Only the last six are compared, which keeps reminders scheduled before the click out of
        // the check.
        Assert.Equal(
            "1002:0 1003:0 1004:0 1005:0 1006:0 1007:0",
            NotificationTests.Pending(game.NotificationEvents().TakeLast(6))
        );

        game.Click("UITestGame/BtnBack");
        game.Click("Btn_part_time");
        game.Click("Switch_debug_recipes");
        Assert.True(PartTimeConstant.ENABLE_DEBUG_RECIPE);
        Assert.All(
            GameResourceManager.getInstance().PartTimeProductDatabase.Values,
            product => Assert.True(DBHelper.GameData.data.IsUnlockPJRecipe(product))
        );
    }

    [Fact]
    public void AnAdThatIsNotReadySaysSo()
    {
        using var game = OpenPanel(noAdFill: true);
        game.Click("Btn_ads");
        game.Until(() => game.Texts.Count(text => text == "Not ready") == 3);
        game.Click("Row_interstitial/Btn_show");
        game.WaitFor<Toast>();
        Assert.False(game.IsShowingAd());
    }

    /// <summary>
    /// A button dropped short of an edge slides to it: at x 90 it is 52 away from its resting place
    /// at 38. One dropped beyond the limits is brought back, so y 1116 becomes 1096, and near a
    /// corner both coordinates change.
    /// </summary>
    [Theory]
    [InlineData(90, 500, 38, 500)]
    [InlineData(10, 1116, 38, 1096)]
    [InlineData(100, 1106, 100, 1096)]
    [InlineData(400, 100, 400, 40)]
    public void TheFloatingButtonGlidesToTheNearestEdgeWithoutOpening(float x, float y, float restX, float restY)
    {
        using var game = GameDriver.Bare();
        UITestGame.getInstance().Show();
        game.Drag(game.Reach("BtnTestPanel"), new Vector2(x, y));
        game.Wait(0.3f);
        Assert.InRange(Vector2.Distance(new(restX, restY), game.NodeNamed("BtnTestPanel").Position), 0, 0.1f);
    }

    /// <summary>
    /// The start delay is zero so that an interstitial can be shown at once. The caller disposes of
    /// the returned game.
    /// </summary>
    internal static GameDriver OpenPanel(bool noAdFill = false)
    {
        var game = GameDriver.Launch(
            new()
            {
                Settings = { ["tester_code"] = TesterMoves.Code, ["simulate_no_ad_fill"] = noAdFill },
                Remote = { ["inter_delay_start_minutes"] = 0 },
            }
        );
        game.StartToHome();
        game.BecomeTester();
        return game;
    }
}

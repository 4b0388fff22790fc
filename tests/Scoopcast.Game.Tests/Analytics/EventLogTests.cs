/*
 * Calls the game's tracking methods on a started service and reads back the analytics and
 * attribution logs. What reaches the analytics log depends on the event names allowed by the
 * remote value enable_event_tracking, so most tests set it to let through only the events they
 * compare. Some tests restart the game to see which counts survive.
 */
namespace Scoopcast.Game.Tests;

public class EventLogTests
{
    [Fact]
    public void OnlyAllowedEventsReachTheLogWithTheirParameters()
    {
        using var game = ServiceGame.Start();

        QLGameLog.LogShowShop();
        QLGameLog.LogAdEvent(
            "Ad1",
            "wheel",
            new()
            {
                ["button_name"] = "other",
                ["n"] = 2,
                ["f"] = 0.5f,
                ["b"] = true,
            }
        );
        QLGameLog.LogEvent("pk", new Dictionary<string, string?> { ["no value"] = null });
        GameTracking.Track_LiveStream("PK", 3, 10, "milk", 1.25f, true);
        GameTracking.TrackGameStart(DBHelper.GameData, []);

        // Five calls leave two lines: the shop, pk and game start events are not allowed by
        // default. The argument "wheel" beats the caller's own button_name, and a bool is written
        // as text while numbers in the dictionary stay numbers.
        Assert.Equal(
            [
                """Ad1 {"button_name":"wheel","n":2,"f":0.5,"b":"True"}""",
                """live_stream {"placement":"PK","material":"milk","time_play_step":"1.25","step_number":"3","user_level":"1","is_success":"1"}""",
            ],
            game.AnalyticsEvents().Select(e => $"{e.Name} {e.Parameters}")
        );
    }

    /// <summary>
    /// Names are taken from the newest backwards while they fit. The two names of 20 characters and
    /// Ad1 would make 45 with their separators, so the oldest goes and 24 remain. A newest name of
    /// 35 is too long by itself, and the older Ad1 does not take its place. Ad0 and asset_change
    /// are left out of the first list.
    /// </summary>
    [Theory]
    [InlineData("Ad0 Ad1 AdA Ad4 asset_change", "Ad1|AdA|Ad4")]
    [InlineData("twenty_characters_aa twenty_characters_bb Ad1", "twenty_characters_bb|Ad1")]
    [InlineData("Ad1 a_name_of_exactly_35_characters_abc", "")]
    public void TheLastEventsPropertyNamesTheNewestThatFit(string events, string expected)
    {
        using var game = ServiceGame.Start(("enable_property_tracking", "last_event"), ("enable_event_tracking", "lt"));

        // Only lt is allowed into the log, so it gives the single line whose user properties are
        // read; it does not name itself.
        foreach (string name in events.Split(' ').Append("lt"))
            QLGameLog.LogEvent(name);

        var user = Assert.Single(game.AnalyticsEvents()).Line.GetProperty("user");
        Assert.Equal($$"""{"last_event":"{{expected}}"}""", user.GetRawText());
    }

    [Fact]
    public void MilestonesCountAcrossLaunches()
    {
        // The plain revive_gem is not allowed, only its milestones, so the log shows just the
        // counts that were reached.
        using var game = ServiceGame.Start(
            ("enable_event_tracking", "revive_gem_x2,revive_gem_x3,revive_gem_x4,revive_gem_x5")
        );
        QLGameLog.LogEvent("revive_gem");
        QLGameLog.LogEvent("revive_gem");

        game.Restart();
        QLGameLog.LogEvent("revive_gem"); // Before the service has started: not counted.
        game.Finish(MyFirebase.getInstance().InitAsync());
        for (int i = 0; i < 3; i++)
            QLGameLog.LogEvent("revive_gem");

        // Two before the restart and three after the service started make 5, kept in the
        // preferences. The x5 milestone is allowed too, yet the fifth event is expected to log
        // none.
        Assert.Equal(["revive_gem_x2", "revive_gem_x3", "revive_gem_x4"], game.AnalyticsEvents().Names());
        Assert.Equal(5, GamePlayerPrefs.GetInt("log_revive_gem", 0));
    }

    [Fact]
    public void EachPlayIsCountedOnceAndReportsItsTime()
    {
        using var game = ServiceGame.Start();
        GameDataManager.getInstance().m_GameMode = GameEnums.GameMode.PK;

        // The first play is lost after 2.5 seconds and reports status 1 and time 2; leaving it
        // afterwards adds no second event. The other is left unfinished and reports status 0.
        InGameManager.BeginPlay();
        game.Wait(2.5f);
        InGameManager.FinishPlay(won: false);
        InGameManager.LeavePlay();
        InGameManager.BeginPlay();
        InGameManager.LeavePlay();

        Assert.Equal(
            ["PK 1 2", "PK 0 0"],
            game.AnalyticsEvents().Select(e => $"{e["placement"]} {e["status_step"]} {e["total_time_play"]}")
        );
        // A crash skips the orderly close, so the counts must have been saved before it. The
        // abandoned play counts as started but not as lost.
        game.Restart(crash: true);
        var player = ServiceGame.Player;
        Assert.Equal((2, 0, 1), (player.game_start_count, player.game_win_count, player.game_lose_count));
    }

    [Fact]
    public void AssetChangesReportTheirAmount()
    {
        using var game = ServiceGame.Start(("enable_event_tracking", "earn_virtual_currency,spend_virtual_currency"));

        GameTracking.TrackAssetIncrease(DBHelper.GameData, "gold", "wheel", new() { ["change_value"] = "250" });
        GameTracking.TrackAssetIncrease(DBHelper.GameData, "gold", "wheel", 5, 6, 1, []);
        GameTracking.TrackAssetDecrease(DBHelper.GameData, "ruby", "shop", 30, 70, 100, []);
        GameTracking.TrackAssetDecrease(null, "ruby", "shop", []);

        // An increase takes its amount from change_value in the dictionary, so the call with 5, 6,
        // 1 and no such entry reports 0. A decrease reports its number argument, 30, and without
        // game data nothing is logged.
        Assert.Equal(
            ["earn_virtual_currency 250", "earn_virtual_currency 0", "spend_virtual_currency 30"],
            game.AnalyticsEvents().Select(e => $"{e.Name} {e["value"]}")
        );
    }

    [Fact]
    public void AttributionKeepsTrailingSpacesAndHearsNothingFromTesters()
    {
        using var game = ServiceGame.Start();
        MyAppsFlyer.TrackAdInterShowSuccess("end");
        MyAppsFlyer.TrackLevelCompleted(12);

        ServiceGame.Player.is_tester = 1;
        MyAppsFlyer.TrackAdRewardNeedShow("wheel");

        // The space at the end of the first name is part of what is sent, so it must not be
        // trimmed. Nothing comes from the third call because the player became a tester just
        // before it.
        Assert.Equal(["af_inters_displayed ", "af_level_completed_12"], game.AttributionEvents().Names());
    }

    [Fact]
    public void AttributionStartsOnceAndReportsOnlyACompleteCampaign()
    {
        using var game = ServiceGame.Start(("enable_event_tracking", "conversion_data,campaign_details"));
        var attribution = MyAppsFlyer.getInstance();

        // Starting does nothing until InitSDK has run, and a repeated start does not log
        // conversion_data again. Although campaign_details is allowed as well, starting alone does
        // not produce it.
        attribution.StartSDK();
        Assert.False(attribution.m_IsStarted);
        attribution.InitSDK();
        attribution.StartSDK();
        attribution.StartSDK();
        Assert.Equal(["conversion_data"], game.AnalyticsEvents().Names());

        // With all four fields present they are logged under other names: match_type as medium,
        // media_source as source, adgroup as group_id.
        attribution.onConversionDataSuccess("""{"match_type":"m","media_source":"s","campaign":"c","adgroup":"g"}""");
        Assert.Equal(
            """{"medium":"m","source":"s","campaign":"c","group_id":"g"}""",
            game.AnalyticsEvents()[^1].Parameters
        );
    }
}

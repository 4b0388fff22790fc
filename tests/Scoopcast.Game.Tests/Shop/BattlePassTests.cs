/*
 * Plays the battle pass through the game's own screens and checks both what is shown and what the
 * save holds. A test first brings the player home with StartToHome or StartAsShopper, then sets
 * tokens or replaces the pass tables, and only then opens the pass, so the popup meets the
 * prepared state. Claims go through GameDriver, and the results are read back from Player. Time
 * passes only where a test needs it, by moving the driver's clock, which is how seasons, daily
 * progress and ad skips are made to run out.
 */
using System.Globalization;
using static Scoopcast.Game.BPRewardType;

namespace Scoopcast.Game.Tests;

/// <summary>The shipped pass, played from home.</summary>
public sealed class BattlePassTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share a running
    /// game, and Dispose ends it even after a failed assert.
    /// </summary>
    private readonly GameDriver game = GameDriver.Launch();

    private static DBGameData Player => DBHelper.GameData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALiveMeetsATaskWhoseTokensOpenALevelThatPaysOnceOnEachTrack()
    {
        game.StartToHome();
        Assert.False(game.Sees("BtnBattlePass") || game.Sees("BtnOffer"));
        game.PlayLive();
        game.PlayLive();
        game.OpenPass();
        // Read after the two lives, so the sum at the end counts only what the pass pays. Level 1
        // is still locked here, 20 tokens short, and pressing its reward only brings up the hint.
        long gold = Player.gold;
        game.PressPassReward(1, Normal);
        Assert.True(game.Sees("Tokens to go: 20. Tasks earn them!"));

        game.ClaimPassTask("pass_live");
        Assert.True(game.Sees("pass_live/Claimed"));
        Assert.False(game.Sees("pass_live/BtnClaim"));
        // The 20 tokens just earned reach level 1, so the bar already measures against the next
        // goal, 40.
        Assert.True(game.Sees("20/40"));
        foreach (var track in BattlePassUtils.Tracks)
            game.ClaimPassReward(0, track);
        game.ClaimPassReward(1, Normal);

        // The claims must have reached the save before the crash. The presses after it would
        // otherwise pay level 0 a second time, and gold would pass the expected 420.
        game.Restart(crash: true);
        game.StartToHome();
        game.OpenPass();
        foreach (var track in BattlePassUtils.Tracks)
            game.PressPassReward(0, track);
        Assert.Equal((gold + 100 + 200 + 120, 4, 20), (Player.gold, Player.ruby, Player.data.bp_token));
    }

    /// <summary>
    /// The first claim pays 120. Skipping the ad leaves 120, watching it whole makes 240, and a
    /// further press adds nothing because the extra claim is used up.
    /// </summary>
    [Fact]
    public void AnExtraClaimTakesAWholeAdOrATokenAndComesOnce()
    {
        OpenWithTokens(20);
        game.ClaimPassReward(1, Normal);
        game.PressPassReward(1, Normal);
        game.SkipAd();
        Assert.Equal(120, Player.gold);
        game.PressPassReward(1, Normal);
        game.WatchAd();
        game.CollectReveal();
        Assert.True(game.Sees("Level_1/Normal/Claimed"));
        game.PressPassReward(1, Normal);
        Assert.Equal(240, Player.gold);

        // Removing ads leaves the rewarded ones, so a token is still counted and spent.
        Player.data.skip_ads_token = 3;
        OfflineLogic.GetReward(new OfferData { remove_ads = 1 }, Player, "test");
        game.ClaimPassReward(1, Premium);
        // The price reads as tokens held over tokens needed. The second premium claim spends one,
        // leaving 2 of 3.
        Assert.True(game.Sees("3/1"));
        game.ClaimPassReward(1, Premium);
        Assert.Equal((8, 2), (Player.ruby, Player.data.skip_ads_token));
    }

    /// <summary>
    /// Level 1 needs 20 tokens and the player has 12, so 8 are missing. They cost 16 rubies, two
    /// apiece. With 10 rubies nothing is bought, not even the 5 tokens those would cover.
    /// </summary>
    [Theory]
    [InlineData(16, 0, 20)]
    [InlineData(10, 10, 12)]
    public void ASkipBuysTheMissingTokensOrNothing(int rubies, int rubiesLeft, int tokens)
    {
        OpenWithTokens(12, rubies);
        game.Click("Level_0/BtnSkip");
        game.Click("BtnRuby");
        // The expected remainder also tells which popup follows: a reveal after a purchase, or a
        // notice that is closed with OK.
        if (rubiesLeft == 0)
            game.CollectReveal();
        else
            game.Click("OK");

        Assert.Equal((rubiesLeft, tokens), (Player.ruby, Player.data.bp_token));
        // The skip button sits on the last level reached, so it leaves level 0 once the purchase
        // opens level 1.
        Assert.Equal(rubiesLeft > 0, game.Sees("Level_0/BtnSkip"));
    }

    [Fact]
    public void TheLadderOpensWithTheFirstLevelStillToEarnAtTheSameSpot()
    {
        OpenWithTokens(500);

        var row = game.NodeNamed("Level_16");
        // The row's place in its parent plus the parent's own offset gives where the row appears
        // after scrolling, which must be 250 whichever level comes first.
        Assert.Equal(250, row.AnchoredPosition.X + row.Parent!.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void TheTopOfTheLadderOffersNoSkip()
    {
        OpenWithTokens(1100);
        game.Click("BtnMyLevel");
        game.Wait(0.5f);

        Assert.True(GameDriver.CanTouch(game.NodeNamed("Level_24/Normal/BtnReward")));
        // Searches the whole node tree rather than the visible part, so an active skip button
        // scrolled out of sight would fail the test too.
        Assert.DoesNotContain(App.Root.Subtree(), node => node is { Name: "BtnSkip", Active: true });
    }

    [Fact]
    public void ANewSeasonWaitsForTheOldRewardsAndThenStartsClean()
    {
        game.StartAsShopper();
        var today = WallClock.Now.Date;
        Saves.Table(Season(1, today), Season(2, today.AddDays(1)));
        // Ten tokens open levels 0 and 1 of the first season but not level 2 at 99, which shows
        // that a locked level does not hold the season back.
        Saves.Table(Level(1, 0, 0), Level(1, 1, 10), Level(1, 2, 99), Level(2, 0, 0), Level(2, 1, 10));
        Player.data.bp_token = 10;
        AchievementUtils.RecordAchievement(TaskVariable.Shift, 2);
        game.OpenPass();
        game.ClaimPassReward(0, Normal);
        game.PressPassReward(0, Normal);
        game.WatchAd();
        game.CollectReveal();
        game.ClosePass();

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.OpenPass();
        // The second season has begun by date, but level 1 is open and unclaimed, so the old
        // season and its tokens stay.
        Assert.Equal((1, 10), (Player.data.bp_season, Player.data.bp_token));
        // This was the last open reward. Claiming it starts season 2 at once, although its extra
        // claim is still unused.
        game.ClaimPassReward(1, Normal);
        Assert.Equal((2, 0), (Player.data.bp_season, Player.data.bp_token));
        Assert.True(game.Sees("PopupBattlePass/Level_1/Lock"));
        Assert.False(game.Sees("Level_2"));
        Assert.Equal(0, AchievementUtils.GetAchievementProgress("season_shifts"));
        game.ClaimPassReward(0, Normal);
        // The extra claim on level 0 was used up in season 1. Seeing it offered again shows that
        // claim records do not carry over.
        Assert.True(game.Sees("Level_0/Normal/Again"));

        static DBBattlePassSeason Season(int number, DateTime start) =>
            new()
            {
                season = number,
                show = 1,
                start_date = start,
                end_date = start.AddDays(1),
            };

        // The premium box is empty, so only the normal track has anything to claim.
        static DBBattlePassReward Level(int season, int id, int goal) =>
            new()
            {
                season = season,
                rewardId = id,
                token = goal,
                box_normal = [new() { item_type = "gold", amount = 5 }],
                box_bp = [],
                data = new() { allow_reclaim = 1 },
            };
    }

    [Fact]
    public void DailyProgressLastsItsFrameAndLongerWhileATaskWaits()
    {
        game.StartAsShopper();
        AchievementUtils.RecordAchievement(TaskVariable.HomeLive);
        // Six hours carry the clock past the frame in which the progress was made. The finished
        // task can still be claimed, and only then does its count fall to 0.
        game.Clock.Advance(TimeSpan.FromHours(6));
        game.OpenPass();
        game.ClaimPassTask("pass_live");
        Assert.Equal(20, Player.data.bp_token);
        Assert.Equal(0, AchievementUtils.GetAchievementProgress("pass_live"));
        Assert.False(game.Sees("pass_live/Claimed"));

        BattlePassUtils.ForceResetBattlePass(Player, 1);
        // Writes the count directly under the task's key. The check that follows falls in the same
        // frame and must leave it at 3.
        UserData.SetDataInt("pass_eat", 3);
        BattlePassUtils.CheckAndResetBattlePass();
        Assert.Equal(3, AchievementUtils.GetAchievementProgress("pass_eat"));
    }

    [Fact]
    public void ALoginTaskPaysAndALockedOneCountsDownToItsDay()
    {
        game.StartAsShopper();
        // A task that opens on day 3 is now 90.9 minutes away. The text drops the seconds, so the
        // spare 54 seconds keep it at 1h30m while the test runs.
        var start = WallClock.Now.AddDays(-3).AddMinutes(90.9);
        Saves.Table(
            new DBBattlePassSeason
            {
                season = 1,
                show = 1,
                start_date = start,
                end_date = start.AddYears(1),
            }
        );
        Saves.Table(Measure("Login"), Measure("later"));
        // The third task has no matching achievement row, and it must not show a claim button.
        Saves.Table(Task("Login", 0), Task("later", 3), Task("unmeasured", 0));
        game.OpenPass();
        game.ClaimPassTask("Login");

        Assert.Equal(7, Player.data.bp_token);
        Assert.True(game.Sees("New task unlock in: 1h30m"));
        Assert.True(game.Sees("later/Lock"));
        Assert.False(game.Sees("BtnClaim"));

        static DBAchievement Measure(string id) =>
            new()
            {
                achieveId = id,
                comparison = ">=",
                gachabox = "BPToken:7",
            };
        static DBBattlePassTask Task(string id, int days) =>
            new()
            {
                season = 1,
                type = "season",
                action = id,
                dul = days,
            };
    }

    [Fact]
    public void AdSkipsAreRefilledOnceADayInAnyCulture()
    {
        game.StartAsShopper();
        BattlePassUtils.CheckAndResetFreeAdPass();
        Player.data.bp_ad_skip = 0;
        var culture = CultureInfo.CurrentCulture;
        // The first call stored a date under the old culture. Reading it back with a day-first
        // pattern must still give the same day, or the allowance would be refilled early.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd/MM/yyyy" } };
        BattlePassUtils.CheckAndResetFreeAdPass();
        int sameDay = Player.data.bp_ad_skip;
        game.Clock.Advance(TimeSpan.FromDays(1));
        BattlePassUtils.CheckAndResetFreeAdPass();
        // Put back before the asserts, so that a failing one cannot leave the changed culture
        // behind.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal((0, 3), (sameDay, Player.data.bp_ad_skip));
        Assert.Equal("03/11/2027 00:00:00", UserData.GetDataString("battle_pass_time"));
    }

    private void OpenWithTokens(int tokens, int rubies = 0)
    {
        game.StartAsShopper(rubies: rubies);
        Player.data.bp_token = tokens;
        game.OpenPass();
    }
}

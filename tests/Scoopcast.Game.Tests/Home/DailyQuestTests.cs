/*
 * Drives the daily quest popup through GameDriver and checks the progress and claimed flags that
 * end up in the saved daily_quest table. A test either lets the game draw the day's quests or
 * calls OpenWith, which seeds chosen ids before the popup opens. Play, ads and direct calls then
 * change the table, and a crash restart shows what had already been saved. The save is reached
 * through static state, so a driver has to be launched before Today or Target is used.
 */
namespace Scoopcast.Game.Tests;

public class DailyQuestTests
{
    private const string Notice = "ButtonDailyQuest/icon_notice";

    /// <summary>
    /// Looked up again at each use, so an assertion after a restart reads the save that is current
    /// then.
    /// </summary>
    private static Dictionary<string, (int Progress, bool Claimed)> Today => DBHelper.GameData.data.daily_quest;

    [Fact]
    public void FinishedQuestsAreClaimedWhenSeenAndPayOnceADay()
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(4);
        Assert.False(game.Sees(Notice));
        game.OpenFeature(GameFeature.DailyQuest);
        // Copied into an array so the draw can be compared with the table loaded after the
        // restart.
        string[] drawn = [.. Today.Keys];
        var claim = game.WaitFor<DailyQuestRewardItem>();
        // Claiming before any progress must change nothing: the entries are still expected
        // unclaimed after the restart.
        claim.OnClickClaim();
        // Recording 10 for each type covers whichever quests were drawn. The stored progress is
        // expected to equal the target, so it stops there: live_at_home ends at 3, not 10.
        foreach (var type in Enum.GetValues<DailyQuestType>())
            DailyQuestManager.getInstance().RecordAddQuest(type, 10);

        game.Restart(crash: true);
        game.StartToHome();
        Assert.Equal(drawn, Today.Keys);
        Assert.Equal(drawn.Select(id => (Target(id), false)), Today.Values);
        Assert.True(game.Sees(Notice));

        game.OpenFeature(GameFeature.DailyQuest);
        Assert.All(Today.Values, entry => Assert.True(entry.Claimed));
        var button = game.Reach("PopupDailyQuest/BtnClaim");
        // The second click must not pay again; the total is checked as exactly 1000 below.
        game.Click(button);
        game.Click(button);
        Assert.Equal(3, game.FindAll<ClaimStamp>().Count);
        game.CloseDailyPopup();
        Assert.Equal(1000, DBHelper.GameData.gold);
        Assert.False(game.Sees(Notice));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.OpenFeature(GameFeature.DailyQuest);
        game.Wait(1);
        Assert.False(DBHelper.GameData.data.daily_quest_reward_claimed);
        Assert.Empty(game.FindAll<ClaimStamp>());
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndSkipsAQuest()
    {
        using var game = OpenWith("live_at_home");

        game.Click("live_at_home/Btn_skip");
        game.SkipAd();
        game.Wait(0.5f);
        Assert.Equal((0, false), Today["live_at_home"]);

        // Watching to the end fills the progress and marks the quest claimed in one go, without a
        // separate claim.
        game.Click("live_at_home/Btn_skip");
        game.WatchAd();
        game.Until(() => game.Sees("3/3"));
        Assert.Equal((3, true), Today["live_at_home"]);
    }

    [Fact]
    public void GoLeadsToWhereTheQuestIsPlayedAndALiveCounts()
    {
        using var game = OpenWith("live_at_home", "spin_the_wheel");

        game.Click("spin_the_wheel/Btn_go");
        Assert.Null(game.Find<PopupDailyQuest>());
        game.Click("PopupLuckyWheel/BtnClose");

        // The ending popup is shown directly, and the crash follows at once, so the live must be
        // counted and saved by Show itself. The wheel was only opened and closed, so its quest
        // stays at 0.
        PopupEndLiveIceCream.getInstance().Show(null, null);
        game.Restart(crash: true);
        game.StartToHome();
        Assert.Equal([(1, false), (0, false)], Today.Values);
    }

    [Fact]
    public void GoLeadsToTheSupermarketAndAMealThereCounts()
    {
        using var game = OpenWith("live_in_supermarket");
        DBHelper.GameData.gold = 500;

        game.Click("live_in_supermarket/Btn_go");
        game.Click("Doors");
        Array.ForEach(["rice_ball", "taco", "donut"], game.TakeItem);
        game.CheckOut();
        game.EatMeal();
        game.ClaimResult();

        Assert.Equal((1, false), Today["live_in_supermarket"]);
    }

    [Fact]
    public void TheListHasOneQuestOfEachType() =>
        Assert.Equal(Enum.GetValues<DailyQuestType>(), ShippedQuests().Select(quest => quest.type).Order());

    private static List<DailyQuestData> ShippedQuests()
    {
        using var game = GameDriver.Bare();
        return DailyQuestConfigSO.Load().dailyQuests;
    }

    /// <summary>
    /// An id the manager does not know gives a target of 0.
    /// </summary>
    private static int Target(string questId) => DailyQuestManager.getInstance().GetDailyQuestData(questId)?.value ?? 0;

    private static GameDriver OpenWith(params string[] questIds)
    {
        var game = GameDriver.Launch();
        game.StartAtLevel(4);
        // Stamped with the current time so that opening the popup keeps the seeded entries as
        // today's instead of drawing others.
        DBHelper.GameData.data.daily_quest_time = WallClock.Now;
        foreach (string id in questIds)
            Today[id] = (0, false);
        game.OpenFeature(GameFeature.DailyQuest);
        return game;
    }
}

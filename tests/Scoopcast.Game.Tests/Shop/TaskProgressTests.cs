/*
 * Checks how recorded events turn into task progress, when a task starts to listen and how its
 * completion is announced. Each test builds a season with InSeason, records events through
 * AchievementUtils and reads back the progress or the popup. The rows listen to scoops, and a task
 * ties each to the season by naming the row's id as its action.
 */
namespace Scoopcast.Game.Tests;

public class TaskProgressTests
{
    /// <summary>
    /// From 3, 7 and 2, rtype 0 adds up to 12, rtype 1 takes the largest, 7, and rtype 2 gives 2.
    /// An unknown rtype stays at 0, and an unknown comparison is not met.
    /// </summary>
    [Theory]
    [InlineData(0, ">=", 12, 12, true)]
    [InlineData(0, ">", 12, 12, false)]
    [InlineData(1, "=", 7, 7, true)]
    [InlineData(2, "<=", 2, 2, true)]
    [InlineData(2, "<", 2, 2, false)]
    [InlineData(0, "~", 0, 12, false)]
    [InlineData(3, ">=", 1, 0, false)]
    public void ValuesCombineByTheRowsKindAndAreComparedWithItsGoal(
        int rtype,
        string comparison,
        int goal,
        int progress,
        bool isMet
    )
    {
        using var game = InSeason(BattlePassUtils.DailyTask, Row("a", goal, comparison, rtype));
        // Nothing recorded means not met, even for a goal such as <= 2 that a plain zero would
        // satisfy.
        Assert.False(AchievementUtils.CheckAchievementSuccess("a"));

        AchievementUtils.RecordAchievement([new("scoops", 3), new("scoops", 7), new("scoops", 2), new("other", 50)]);

        Assert.Equal(progress, AchievementUtils.GetAchivementValue("a"));
        Assert.Equal(isMet, AchievementUtils.CheckAchievementSuccess("a"));
    }

    [Fact]
    public void ASeasonTaskRecordsNothingUntilItsDayHasCome()
    {
        using var game = InSeason(BattlePassUtils.SeasonTask, Row("a", 9));
        // Three days are 72 hours: the event at 71 is dropped and the one at 72 counts, so the
        // progress is 4 and not 5.
        game.Clock.Advance(TimeSpan.FromHours(71));
        AchievementUtils.RecordAchievement("scoops", 1);
        game.Clock.Advance(TimeSpan.FromHours(1));
        AchievementUtils.RecordAchievement("scoops", 4);

        Assert.Equal(4, AchievementUtils.GetAchievementProgress("a"));
    }

    [Fact]
    public void AMetTaskIsAnnouncedOnceAndStaysUpThroughTheNextRecording()
    {
        using var game = InSeason(BattlePassUtils.DailyTask, Row("first", 1), Row("second", 2));

        // The events pass both goals in one call, yet each task gets a single line. The popup is
        // still up after 2.5 seconds and gone by 3.1.
        AchievementUtils.RecordAchievement([new("scoops"), new("scoops"), new("scoops")]);
        game.Wait(2.5f);
        Assert.Equal(2, game.FindAll<AchievementCompleteItem>().Count);
        game.Wait(0.6f);
        Assert.Null(PopupAchievementComplete.instance);

        AchievementUtils.RecordAchievement("scoops", 1);
        Assert.Empty(game.FindAll<AchievementCompleteItem>());
    }

    private static DBAchievement Row(string id, int goal, string comparison = ">=", int rtype = 0) =>
        new()
        {
            achieveId = id,
            variable = "scoops",
            value = goal,
            comparison = comparison,
            rtype = rtype,
        };

    /// <summary>A season that starts now, with a task for each row. Season tasks open after three days.</summary>
    private static GameDriver InSeason(string taskType, params DBAchievement[] rows)
    {
        var game = Saves.NewPlayer();
        Saves.Table(new DBBattlePassSeason { season = 1, start_date = WallClock.UtcNow });
        Saves.Table(rows);
        Saves.Table([
            .. rows.Select(row => new DBBattlePassTask
            {
                season = 1,
                type = taskType,
                action = row.achieveId,
                dul = 3,
            }),
        ]);
        // The season number has to agree here, in the season row and in the tasks.
        DBHelper.GameData.data.bp_season = 1;
        return game;
    }
}

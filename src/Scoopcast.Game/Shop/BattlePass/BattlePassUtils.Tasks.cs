namespace Scoopcast.Game;

public static partial class BattlePassUtils
{
    // The types of task row. An "always" task is among the daily tasks of every draw.
    public const string DailyTask = "daily";
    public const string AlwaysTask = "always";
    public const string SeasonTask = "season";

    private const string DailyAchievement = "PassDaily";

    /// <summary>The tokens that a task pays: the count in its achievement's "name:count", or 0.</summary>
    public static int GetTokenCount(DBBattlePassTask task) =>
        DBHelper.GetAchievement(task.action)?.gachabox?.Split(':') is [_, var count, ..]
            ? DBHelper.ParseInt(count, 0)
            : 0;

    /// <summary>Whether the player's season has run for the days that the task waits.</summary>
    public static bool CanUnlockTask(DBBattlePassTask task) => GetSeasonAge()?.TotalDays >= task.dul;

    /// <summary>The time since the player's season began, in days of 24 hours; null when it has no row.</summary>
    public static TimeSpan? GetSeasonAge() =>
        DBHelper.GetBPSeason(DBHelper.GameData.data.bp_season) is { } season
            ? WallClock.UtcNow - WallClock.ToUtc(season.start_date)
            : null;

    /// <summary>Clears the daily progress, draws new daily tasks and saves. It draws from the player's own season, whichever is given.</summary>
    public static void ResetBPDailyTask(int season)
    {
        ResetAchievements(DailyAchievement);
        var gameData = DBHelper.GameData;
        gameData.data.bp_daily_tasks = DrawDailyTasks(gameData.data.bp_season).ConvertAll(task => task.action);
        DBHelper.SaveGameData(gameData, true);
    }

    private static List<DBBattlePassTask> DrawDailyTasks(int season)
    {
        var pool = DBHelper.GetListDBBattlePassTaskForType(season, DailyTask);
        int wanted = DBHelper.GetConfigInt("num_bp_daily_task", 3);
        if (pool.Count < wanted)
            return pool;

        var tasks = DBHelper.GetListDBBattlePassTaskForType(season, AlwaysTask);
        for (int i = 0; i < wanted; i++)
        {
            int pick = Chance.Range(0, pool.Count);
            tasks.Add(pool[pick]);
            pool.RemoveAt(pick);
        }
        return tasks;
    }

    private static void ResetAchievements(string type)
    {
        AchievementUtils.ClearAchievement(type);
        foreach (var achievement in DBHelper.GetListAchievementByType(type))
        {
            AchievementUtils.ResetAchievementComplete(achievement.achieveId);
            AchievementUtils.SetNoti(achievement.achieveId, 0);
        }
    }
}

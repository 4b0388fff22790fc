namespace Scoopcast.Game;

public static partial class AchievementUtils
{
    // How a recorded value meets the stored one: the rtype of an achievement row.
    public const int Add = 0;
    public const int KeepLargest = 1;
    public const int KeepSmallest = 2;

    private const int NoSmallestYet = 999;

    // These rows are measured by a chapter's own counter, not by progress of their own.
    private const string ChapterPrefix = "World";

    public static void RecordAchievement(List<TaskModel> tasks)
    {
        foreach (var task in tasks)
            RecordAchievement(task.taskName, task.value);
    }

    /// <summary>Records and saves progress for every open task on a variable, and announces those that are met.</summary>
    public static void RecordAchievement(string variable, int value = 1)
    {
        SimpleLog.Log($"Record Achievement: {variable} - value: {value}");
        var ids = DBHelper.GetListAchievementByVariable(variable).ConvertAll(row => row.achieveId);
        int season = DBHelper.GameData.data.bp_season;
        if (ids.Count == 0 || season <= 0)
            return;

        var actions = DBHelper
            .GetListBPTask(season, BattlePassUtils.DailyTask)
            .Concat(DBHelper.GetListBPTask(season, BattlePassUtils.SeasonTask).Where(BattlePassUtils.CanUnlockTask))
            .Select(task => task.action)
            .Where(ids.Contains)
            .ToList();
        foreach (string action in actions)
            Record(action, value);

        var met = actions.FindAll(action => CheckAchievementSuccess(action) && !GetAchievementComplete(action));
        if (met.Count > 0)
            PopupAchievementComplete.getInstance().Show(met);
    }

    /// <summary>Whether the task's goal is met, claimed or not.</summary>
    public static bool CheckAchievementSuccess(string id) =>
        DBHelper.GetAchievement(id) is { } row
        && (
            id.StartsWith(ChapterPrefix, StringComparison.Ordinal)
                ? UserData.GetDataInt(row.variable ?? "") >= row.value
                : CheckValue(row.comparison, GetAchivementValue(row), row.value)
        );

    public static int GetAchivementValue(string id) => GetAchivementValue(DBHelper.GetAchievement(id));

    /// <summary>The stored progress, or where progress of the row's kind starts.</summary>
    public static int GetAchivementValue(DBAchievement? row) =>
        row?.rtype switch
        {
            Add or KeepLargest => GetAchievementProgress(row.achieveId),
            KeepSmallest => UserData.GetDataInt(row.achieveId, NoSmallestYet),
            _ => 0,
        };

    public static int GetAchievementProgress(string id) => UserData.GetDataInt(id);

    public static bool CheckValue(string? comparison, int stored, int goal) =>
        comparison switch
        {
            ">" => stored > goal,
            ">=" => stored >= goal,
            "<" => stored < goal,
            "<=" => stored <= goal,
            "=" => stored == goal,
            _ => false,
        };

    private static void Record(string action, int value)
    {
        SimpleLog.Log("Record achivement", action);
        if (DBHelper.GetAchievement(action) is not { } row)
            return;
        int old = GetAchivementValue(row);
        if (row.rtype == Add)
            UserData.SetDataInt(action, old + value);
        else if ((row.rtype == KeepLargest && value > old) || (row.rtype == KeepSmallest && value < old))
            UserData.SetDataInt(action, value);
    }
}

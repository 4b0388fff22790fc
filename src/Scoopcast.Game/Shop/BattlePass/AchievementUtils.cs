namespace Scoopcast.Game;

/// <summary>The progress and the marks of the achievements that measure battle-pass tasks.</summary>
public static partial class AchievementUtils
{
    private const string CompleteSuffix = "_rc";

    /// <summary>Whether the task's reward was claimed.</summary>
    public static bool GetAchievementComplete(string id) => GetAchievementComplete(DBHelper.GetGameData(), id);

    public static bool GetAchievementComplete(DBGameData? gameData, string id) =>
        UserData.GetDataInt(gameData, id + CompleteSuffix) > 0;

    /// <summary>Marks the task as claimed, and saves.</summary>
    public static void SetAchievementComplete(string id) => UserData.SetDataInt(id + CompleteSuffix, 1);

    public static void ResetAchievementComplete(string id) => UserData.ClearKey(id + CompleteSuffix);

    /// <summary>Removes the progress of every achievement of a type. The caller saves.</summary>
    public static void ClearAchievement(string type)
    {
        foreach (var achievement in DBHelper.GetListAchievementByType(type))
            UserData.ClearKey(achievement.achieveId);
    }

    /// <summary>Whether the player is still to be told that the task is met.</summary>
    public static bool CanNoti(string id) => GamePlayerPrefs.GetInt(GamePlayerPrefs.ACHIVEMENT_NOTI + id, 0) == 0;

    public static void SetNoti(string id, int value) =>
        GamePlayerPrefs.SetInt(GamePlayerPrefs.ACHIVEMENT_NOTI + id, value);
}

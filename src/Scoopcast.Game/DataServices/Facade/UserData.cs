namespace Scoopcast.Game;

/// <summary>Small values that belong to the player and travel with the game data. Every write saves at once.</summary>
public static class UserData
{
    public const string BEST_WORLD = "best_world";
    public const string KEY_CUR_WORLD = "cur_world";
    public const string KEY_WORLD_STORY = "world_type";
    public const string WORLD_LEVEL = "World{0}.Times";
    public const string REMOVE_ADS = "remove_ads";

    private const int FirstWorld = 1;

    public static int GetDataInt(string key, int defaultValue = 0) =>
        GetDataInt(DBHelper.GetGameData(), key, defaultValue);

    /// <summary>The default when nothing is stored, but 0 when what is stored is not a number.</summary>
    public static int GetDataInt(DBGameData? gameData, string key, int defaultValue = 0) =>
        DBHelper.GetUserProperty(gameData, key, "") is { Length: > 0 } text ? DBHelper.ParseInt(text, 0) : defaultValue;

    public static void SetDataInt(string key, int value) => SetDataString(key, DBHelper.Text(value));

    public static string GetDataString(string key, string defaultValue = "") =>
        DBHelper.GetUserProperty(key, defaultValue);

    public static void SetDataString(string key, string value) =>
        DBHelper.SetUserProperty(key, value, forceUpdate: true);

    /// <summary>Removes a value. The removal reaches the file with the next save.</summary>
    public static void ClearKey(string key) => DBHelper.ClearUserProperty(key);

    public static bool CheckRemoveAds() => GetDataInt(REMOVE_ADS) > 0;

    public static int GetBestWorld() => DBHelper.GetUserPropertyInt(BEST_WORLD, FirstWorld);

    public static void SetBestWorld(int bestWorld) => SetDataInt(BEST_WORLD, bestWorld);

    /// <summary>The current chapter, brought within those that are reached and available.</summary>
    public static int GetCurWorldID()
    {
        int stored = DBHelper.GetUserPropertyInt(
            KEY_CUR_WORLD,
            DBHelper.GetUserPropertyInt(KEY_WORLD_STORY, FirstWorld)
        );
        int available = GameUtils.GetMaxWorldAvail();
        int best = GetBestWorld();
        int wanted = stored > available ? best : stored;
        int world = Math.Min(Math.Max(wanted, FirstWorld), Math.Min(best, available));
        if (world != wanted)
            SaveCurWorldID(world, false);
        return world;
    }

    public static void SaveCurWorldID(int actID, bool reCalcUserSegment)
    {
        SetDataInt(KEY_CUR_WORLD, actID);
        if (reCalcUserSegment)
            UserSegmentManager.CheckMyUserSegment();
    }

    public static int GetWorldLevelComplete(int world) =>
        GetDataInt(string.Format(null, WORLD_LEVEL, DBHelper.Text(world)));

    public static bool IsWorldComplete(int worldId) => worldId < GetBestWorld();
}

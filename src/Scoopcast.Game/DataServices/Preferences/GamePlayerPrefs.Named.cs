/*
 * Gives settings typed getters and setters over the keys, with the default for an unset value
 * chosen in the getter. Flags are stored as integers and read as true when above 0. Setters store
 * what they are given without a range check, so callers must pass usable values.
 */
namespace Scoopcast.Game;

public static partial class GamePlayerPrefs
{
    private const int DefaultFps = 60;

    public static int GetOpenGameCount() => GetInt(PREF_OPEN_GAME_COUNT);

    public static void IncreaseOpenGameCount() => SetInt(PREF_OPEN_GAME_COUNT, GetOpenGameCount() + 1);

    public static int GetConfigFPS() => GetInt(PREF_CONFIG_FPS, DefaultFps);

    public static void SetConfigFPS(int fps) => SetInt(PREF_CONFIG_FPS, fps);

    public static string GetLocalize() => GetString(PREF_MY_LOCALIZE, "en");

    public static void SaveLocalize(string code) => SetString(PREF_MY_LOCALIZE, code);

    /// <summary>
    /// Without a stored mission the player is on mission 1.
    /// </summary>
    public static int GetCurMissionID() => GetInt(PREF_CUR_MISSION, 1);

    public static void SaveCurMissionID(int id) => SetInt(PREF_CUR_MISSION, id);

    public static string GetCurMissionStats() => GetString(PREF_CUR_MISSION_STATS);

    public static void SaveCurMissionStats(string stats) => SetString(PREF_CUR_MISSION_STATS, stats);

    public static string GetOneSignalUserID() => GetString(PREF_ONE_SIGNAL_ID);

    public static void SaveOneSignalUserID(string id) => SetString(PREF_ONE_SIGNAL_ID, id);

    public static bool IsSaveOneSignalID() => GetInt(PREF_IS_SAVE_ONE_SIGNAL_ID) > 0;

    public static void SetIsSaveOneSignalID(bool saved) => SetInt(PREF_IS_SAVE_ONE_SIGNAL_ID, saved ? 1 : 0);

    public static string GetAdsConfig() => GetString(PREF_ADS_CONFIG);

    public static void SaveAdsConfig(string config) => SetString(PREF_ADS_CONFIG, config);

    public static bool IsWatchedIntro() => GetInt(PREF_WATCHED_INTRO) > 0;

    public static void SetWatchedIntro() => SetInt(PREF_WATCHED_INTRO, 1);

    /// <summary>
    /// Unset counts as true, unlike the other flags here, so a fresh install asks for a reload.
    /// </summary>
    public static bool IsShouldReloadPlayerData() => GetInt(PREF_SHOULD_RELOAD_PLAYER_DATA, 1) > 0;

    /// <summary>A 1 also drops the shared game data, so that the next read looks it up again.</summary>
    public static void SetReloadPlayerData(int value)
    {
        SetInt(PREF_SHOULD_RELOAD_PLAYER_DATA, value);
        // Passing null empties the shared reference and writes nothing, even with force. The next
        // GetGameData then goes by player id to the cached table. Only exactly 1 does this; a 2
        // would read as true but drop nothing.
        if (value == 1)
            DBHelper.SaveGameData(null, true);
    }

    public static bool IsGearImageCache(int gearId) => IsInList(PREFT_LOAD_CACHE_GEARS, DBHelper.Text(gearId));

    public static void SetGearImageCacheOk(int gearId) => SetList(PREFT_LOAD_CACHE_GEARS, DBHelper.Text(gearId));

    public static int GetPlayCountLevel(int level) => GetInt(PlayCountPrefix + DBHelper.Text(level));

    /// <summary>
    /// Reads and writes back one higher, so a stored 4 becomes 5; other levels are untouched.
    /// </summary>
    public static void IncreasePlayCountLevel(int level) =>
        SetInt(PlayCountPrefix + DBHelper.Text(level), GetPlayCountLevel(level) + 1);
}

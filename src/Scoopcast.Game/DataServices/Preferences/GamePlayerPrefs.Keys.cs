/*
 * Names the entries under which device settings are stored. The strings are the stored format:
 * changing one leaves the old value behind and makes the setting read as unset. Their prefixes
 * follow no single pattern, so use the constants instead of building a key by hand.
 */
namespace Scoopcast.Game;

public static partial class GamePlayerPrefs
{
    /// <summary>
    /// DBHelper compares this id with its cached player and game data, so writing another id makes
    /// the next read look both up again.
    /// </summary>
    public const string PREF_GAME_PLAYER_ID = "game_player_id";
    public const string PREF_GAME_PLAYER_TOKEN = "game_token";
    public const string PREF_FIRST_OPEN = "pref_first_open";
    public const string PREF_OPEN_GAME_COUNT = "pref_open_game_count";
    public const string PREF_CONFIG_FPS = "config_fps";
    public const string PREF_MY_LOCALIZE = "my_localize";
    public const string PREF_MY_COUNTRY = "my_country";
    public const string PREF_CLIENT_LAST_VERSION = "pref_client_last_version";
    public const string PLAYER_LAST_CONFIG = "pref_last_config";
    public const string PREF_LAST_PLAY_TIME = "pref_last_play_time";
    public const string PREF_CLICK_RATE = "pref_click_rate";
    public const string PREF_SHOW_UPDATE_MSG = "pref_show_update_msg";

    /// <summary>Followed by an achievement's id.</summary>
    public const string ACHIVEMENT_NOTI = "pref_achievement_noti_";
    public const string PREF_FB_ID = "fb_id";
    public const string PREF_FB_NAME = "fb_name";
    public const string PREF_APPLE_ID = "apple_id";
    public const string PREF_APPLE_NAME = "apple_name";
    public const string PREF_CUR_MISSION = "cur_mission";
    public const string PREF_CUR_MISSION_STATS = "pref_cur_mission_stats";
    public const string PREF_ONE_SIGNAL_ID = "one_signal_user_id";
    public const string PREF_IS_SAVE_ONE_SIGNAL_ID = "is_save_one_signal_user_id";
    public const string PREF_ADS_CONFIG = "ads_config";
    public const string PREF_WATCHED_INTRO = "pref_watched_intro";
    public const string PREF_SHOULD_RELOAD_PLAYER_DATA = "pref_should_reload_player_data";
    /// <summary>
    /// One entry holds the ids of all cached gears as a list.
    /// </summary>
    public const string PREFT_LOAD_CACHE_GEARS = "pref_load_cache_gear";

    /// <summary>
    /// Followed by the level, giving each its own counter: level 3 uses "pref_click_play_count_3".
    /// </summary>
    private const string PlayCountPrefix = "pref_click_play_count_";
}

/*
 * Defines the texts that identify user properties in analytics and holds the list of those allowed
 * to be sent. The constants are fixed, while the list lives in a state object obtained from
 * App.State, starts with a default selection and can be exchanged at run time through
 * ENABLE_PROPERTIES.
 */
namespace Scoopcast.Game;

/// <summary>The keys of the analytics user properties, and which of them may be sent.</summary>
public static class UserProperty
{
    public const string CONFIG_SET_NAME = "config_set_name";
    public const string VERSION_CODE = "version_code";
    public const string USERNAME = "username";
    public const string PLAYER_ID = "player_id";
    public const string LEVEL = "level";
    public const string TUT_STATUS = "tut_status";
    public const string EXP = "exp";
    public const string NETWORK = "network";
    public const string CAMPAIGN = "campaign";
    public const string ADGROUP = "adgroup";
    public const string CREATIVE = "creative";
    public const string USER_SEGMENT = "user_segment";
    public const string LAST_EVENT = "last_event";
    public const string LOGIN_DAY_COUNT = "login_day_count";
    public const string INTER_WATCHED = "inter_watched";
    public const string AD_WATCHED = "ad_watched";
    public const string SESSION_COUNT = "session_count";
    public const string GAME_WIN_COUNT = "game_win_count";
    public const string GAME_LOSE_COUNT = "game_lose_count";
    public const string GAME_START_COUNT = "game_start_count";
    public const string PREDICTION_TYPE = "prediction_type";
    public const string CURRENCY = "currency";
    public const string PURCHASE = "purchase";

    /// <summary>The allow-list. Remote configuration may replace it whole.</summary>
    public static IReadOnlyList<string> ENABLE_PROPERTIES
    {
        get => App.State<State>().Allowed;
        // Keeps the given list itself and merges nothing, so a replacement must repeat the default
        // keys that should stay allowed.
        set => App.State<State>().Allowed = value;
    }

    private sealed class State
    {
        /// <summary>
        /// Declaring a key above does not allow it: LAST_EVENT, EXP and CAMPAIGN, for example, are
        /// absent here and need a replacement list that names them. Entries are the constants'
        /// texts, such as "user_segment", not their C# names.
        /// </summary>
        public IReadOnlyList<string> Allowed =
        [
            CONFIG_SET_NAME,
            VERSION_CODE,
            USERNAME,
            PLAYER_ID,
            LEVEL,
            CURRENCY,
            USER_SEGMENT,
            LOGIN_DAY_COUNT,
            PURCHASE,
            AD_WATCHED,
            SESSION_COUNT,
            GAME_START_COUNT,
            PREDICTION_TYPE,
            INTER_WATCHED,
            NETWORK,
        ];
    }
}

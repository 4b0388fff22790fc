/*
 * Describes the player in two ways. The property setters run inside WhenAvailable and end in
 * SetFirebaseUserProperty, which passes on only listed keys; Set turns its values into text and
 * joins them before that. GetUserData instead returns a dictionary to go with an event, and
 * touches neither the service nor the list.
 */
namespace Scoopcast.Game;

// What the analytics service is told about the player.
public static partial class QLGameLog
{
    public static void SetFirebaseUserProperty(string key, string value) =>
        WhenAvailable(() =>
        {
            // A key missing from ENABLE_PROPERTIES is dropped without a message, so a new property
            // must be added to that list as well.
            if (UserProperty.ENABLE_PROPERTIES.Contains(key))
                IAnalytics.Current.SetUserProperty(key, value);
        });

    /// <summary>Sets the player's standard properties and the user id. A missing argument is looked up.</summary>
    public static void SetFirebaseUserProperty(DBPlayer? player, DBGameData? gameData) =>
        WhenAvailable(() =>
        {
            // The lookup is inside the callback, so a missing argument is read when the callback
            // runs, not when the method is called.
            player ??= DBHelper.GetPlayer();
            gameData ??= DBHelper.GetGameData();
            // It is all or nothing: without a player, game data or its inner data, not even the
            // user id is set.
            if (player is null || gameData?.data is not { } data)
                return;

            SetFirebaseUserProperty_UserSegment(gameData);
            Set(UserProperty.PLAYER_ID, player.uid);
            Set(UserProperty.USERNAME, player.username);
            Set(UserProperty.CONFIG_SET_NAME, MyFirebase.GetConfigSetName());
            Set(UserProperty.EXP, gameData.exp);
            // Four numbers share one property, and their order is their only label. Ruby 5, gold
            // 100, ruby spent 2 and gold spent 40 give "5 | 100 | 2 | 40".
            Set(UserProperty.CURRENCY, gameData.ruby, gameData.gold, data.ruby_spent, data.gold_spent);
            Set(UserProperty.LEVEL, gameData.level);
            Set(UserProperty.VERSION_CODE, MyFirebase.ConfigVersion);
            Set(UserProperty.PURCHASE, data.usd_spent, data.purchase_count);
            Set(UserProperty.AD_WATCHED, data.ad_watched);
            Set(UserProperty.INTER_WATCHED, data.inter_watched);
            IAnalytics.Current.SetUserId(Text(player.uid));
        });

    /// <summary>
    /// Testers get a segment of their own, and their game data is not looked at.
    /// </summary>
    public static void SetFirebaseUserProperty_UserSegment(DBGameData? gameData) =>
        WhenAvailable(() =>
            Set(
                UserProperty.USER_SEGMENT,
                GameUtils.IsTester() ? MyUserSegment.Tester : UserSegmentManager.GetUserSegment(gameData)
            )
        );

    /// <summary>A description of the player, to go with an event; empty when there is no player.</summary>
    public static Dictionary<string, string> GetUserData(DBPlayer? player, DBGameData? gameData)
    {
        var map = new Dictionary<string, string>();
        if (player is null)
            return map;

        // An empty uid or os_type leaves its key out, while a missing username or set name is kept
        // as empty text.
        if (!string.IsNullOrEmpty(player.uid))
            map[UserProperty.PLAYER_ID] = player.uid;
        map[UserProperty.CONFIG_SET_NAME] = DBHelper.GetConfigSetName() ?? "";
        if (!string.IsNullOrEmpty(player.os_type))
            map["os_type"] = player.os_type;
        map[UserProperty.USERNAME] = player.username ?? "";
        map[UserProperty.VERSION_CODE] = Text(MyFirebase.ConfigVersion);
        // Without game data the description ends here, with only the identity and version entries.
        if (gameData is null)
            return map;

        map[UserProperty.EXP] = Text(gameData.exp);
        map["gold"] = Text(gameData.gold);
        map["ruby"] = Text(gameData.ruby);
        map[UserProperty.LEVEL] = Text(gameData.level);
        // The totals need the inner data; without it the map still has level, experience and
        // balances.
        if (gameData.data is { } data)
        {
            map[UserProperty.AD_WATCHED] = Text(data.ad_watched);
            map["ruby_spent"] = Text(data.ruby_spent);
            map["gold_spent"] = Text(data.gold_spent);
            map[UserProperty.LOGIN_DAY_COUNT] = Text(data.login_day_count);
        }
        return map;
    }

    /// <summary>Sets a property to one value, or to several with bars between them.</summary>
    internal static void Set(string key, params object?[] values) =>
        SetFirebaseUserProperty(key, string.Join(" | ", values.Select(Text)));
}

namespace Scoopcast.Game;

// The tokens under which the second attribution service knows events.
public static partial class QLGameLogCode
{
    public static IReadOnlyList<string> enableAdjustEvent =>
        [stamina_buy, room_start, run_complete, active_deeplink, active_deeplink_seasonevent];

    public static IReadOnlyDictionary<string, string> AdjustEventToken =>
        new Dictionary<string, string>
        {
            [active_deeplink] = BuildConfigs.Instance.AdjustDeeplinkToken,
            [active_deeplink_seasonevent] = BuildConfigs.Instance.AdjustDeeplinkSeasonEventToken,
        };

    /// <summary>The event's token; empty when the service may not receive the event or has no token for it.</summary>
    public static string GetAdjustToken(string eventName) =>
        enableAdjustEvent.Contains(eventName) ? AdjustEventToken.GetValueOrDefault(eventName, "") : "";
}

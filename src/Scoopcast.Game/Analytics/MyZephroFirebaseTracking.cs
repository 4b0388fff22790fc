/*
 * Logs events under the fixed names written here, so changing a string changes what is received.
 * Level events carry the level as text through LogLevel, and ad events carry no data. Currency
 * events go through LogCurrency, which reports each change twice: as an event through QLGameLog
 * and as a resource flow through MyZephroSDK.
 */
using Zephro;

namespace Scoopcast.Game;

/// <summary>The events with fixed names that the publisher expects: levels, currency flow and the ad funnel.</summary>
public static class MyZephroFirebaseTracking
{
    public static void TrackEvent_LevelStart(string level) => LogLevel("level_start", level);

    public static void TrackEvent_LevelComplete(string level) => LogLevel("level_complete", level);

    public static void TrackEvent_LevelFail(string level) => LogLevel("level_fail", level);

    public static void TrackEvent_EarnVirtualCurrency(string virtual_currency_name, long value, string source) =>
        LogCurrency("earn_virtual_currency", FlowType.Source, virtual_currency_name, value, source);

    /// <summary>
    /// The amount is passed on as given. Spending 50 sends the value 50, and the direction lies in
    /// the event name and in FlowType.Sink, not in a minus sign.
    /// </summary>
    public static void TrackEvent_SpendVirtualCurrency(string virtual_currency_name, long value, string source) =>
        LogCurrency("spend_virtual_currency", FlowType.Sink, virtual_currency_name, value, source);

    public static void TrackEvent_AdsRewardLoad() => QLGameLog.LogEvent("ads_reward_load");

    public static void TrackEvent_AdsRewardClick() => QLGameLog.LogEvent("ads_reward_click");

    public static void TrackEvent_AdsRewardShowSuccess() => QLGameLog.LogEvent("ads_reward_show_success");

    public static void TrackEvent_AdsRewardShowFail() => QLGameLog.LogEvent("ads_reward_show_fail");

    public static void TrackEvent_AdsRewardComplete() => QLGameLog.LogEvent("ads_reward_complete");

    /// <summary>
    /// Interstitial names begin with "ad_" and the rewarded ones above with "ads_". Both spellings
    /// are part of what is sent.
    /// </summary>
    public static void TrackEvent_AdsInterLoadFail() => QLGameLog.LogEvent("ad_inter_load_fail");

    public static void TrackEvent_AdsInterLoadSuccess() => QLGameLog.LogEvent("ad_inter_load_success");

    public static void TrackEvent_AdsInterShow() => QLGameLog.LogEvent("ad_inter_show");

    public static void TrackEvent_AdsInterClick() => QLGameLog.LogEvent("ad_inter_click");

    private static void LogLevel(string eventName, string level) =>
        QLGameLog.LogEvent(eventName, new() { ["level"] = level });

    private static void LogCurrency(string eventName, FlowType flow, string currency, long value, string source)
    {
        QLGameLog.LogEvent(
            eventName,
            new()
            {
                ["virtual_currency_name"] = currency,
                ["value"] = value,
                ["source"] = source,
            }
        );
        // The source serves as both item type and item id, since callers give only one label.
        // ResourceLog leaves testers out by its own check.
        MyZephroSDK.ResourceLog(flow, source, source, currency, value);
    }
}

/*
 * Sends ad, level and revenue events to the attribution service. While ENABLE_APPSFLYER is off,
 * the methods here neither log nor send. For a tester the log line is still written, but the event
 * is held back. Simple events pass through Send with one key and one value, while paid ad revenue
 * builds its own typed record in OnAdRevenuePaidEvent.
 */
namespace Scoopcast.Game;

// The ad-funnel, level and revenue events. Testers send none of them.
public sealed partial class MyAppsFlyer
{
    private const string SendPrefix = "Appsflyer send event: ";

    public static void TrackAdInterNeedShow(string placement) => Send("af_inters_show", "placement", placement);

    // The service knows the two "displayed" events by names that end in a space.
    public static void TrackAdInterShowSuccess(string placement) =>
        Send("af_inters_displayed ", "placement", placement);

    public static void TrackAdRewardNeedShow(string placement) => Send("af_rewarded_show", "placement", placement);

    public static void TrackAdRewardShowSuccess(string placement) =>
        Send("af_rewarded_displayed ", "placement", placement, log: line => SimpleLog.Log(line));

    public static void TrackLevelAchieved(int level) => Send("af_level_achieved", "af_level", QLGameLog.Text(level));

    /// <summary>
    /// The level goes into the name as well as the data: level 12 sends af_level_completed_12 with
    /// af_level 12.
    /// </summary>
    public static void TrackLevelCompleted(int level) =>
        Send("af_level_completed_" + QLGameLog.Text(level), "af_level", QLGameLog.Text(level));

    /// <summary>Only notes the call; revenue reaches the service through <see cref="OnAdRevenuePaidEvent"/>.</summary>
    public static void TrackAppsFlyerAdRevenue(
        string ad_network,
        string ad_unit_name,
        string ad_format,
        string placement,
        double revenue
    )
    {
        if (Constants.ENABLE_APPSFLYER)
            SimpleLog.Log(SendPrefix + "ad_revenue");
    }

    public static void OnAdRevenuePaidEvent(AdInfo? adInfo)
    {
        // Revenue of exactly 0 passes; only a missing ad or a negative amount is turned away.
        if (adInfo is null || adInfo.Revenue < 0 || !Constants.ENABLE_APPSFLYER)
            return;
        Log.Info(SendPrefix + "ad_revenue");
        if (GameUtils.IsTester())
            return;
        Sdk.LogAdRevenue(
            new AdRevenue(adInfo.NetworkName, AdRevenue.ThroughMediation, AdInfo.Currency, adInfo.Revenue),
            new Dictionary<string, string>
            {
                ["ad_unit_name"] = adInfo.AdUnitIdentifier,
                ["ad_format"] = adInfo.AdFormat,
            }
        );
        Log.Info(SendPrefix + "ad_revenue 2");
        SimpleLog.Log(
            $"{SendPrefix}ad_revenue 3 - Data: Network: {adInfo.NetworkName} - Rev: {adInfo.Revenue}$"
                + $" - AdPlacement: {adInfo.AdFormat} - AdUnitName: {adInfo.AdUnitIdentifier}"
        );
    }

    private static void Send(string eventName, string key, string value, Action<string>? log = null)
    {
        // Only the log line is trimmed. The event keeps its trailing space, since the service
        // would not recognise the name without it.
        if (!Constants.ENABLE_APPSFLYER)
            return;
        (log ?? Log.Info)(SendPrefix + eventName.TrimEnd());
        if (!GameUtils.IsTester())
            Sdk.SendEvent(eventName, new Dictionary<string, string> { [key] = value });
    }
}

namespace Scoopcast.Game;

/// <summary>The place of a second attribution service. None is chosen, so every operation is without effect.</summary>
public static class MyAdjust
{
    public static void InitSDK() { }

    public static void LogEvent(string eventName, Dictionary<string, object>? eventData) { }

    public static void LogAdRevenue(
        double revenue,
        string currency,
        string network,
        string adUnitIdentifier,
        string placement
    ) { }
}

/*
 * Turns each call into a message object and queues it with Send, leaving currentLevel null. One
 * shared instance serves all callers, and the two older names below return that same object.
 */
namespace Zephro;

/// <summary>Sends the predefined messages for callers of <see cref="ILog"/>, without a current level.</summary>
public sealed class DWHLog : ILog
{
    private DWHLog() { }

    public static ILog Log { get; } = new DWHLog();

    /// <summary>
    /// Making the FAdLog raises the ad count, so call this once for each ad shown.
    /// </summary>
    public void AdsLog(AdType type, string adWhere) => new FAdLog(type, adWhere).Send();

    public void AdsLog(
        AdType type,
        string adWhere,
        string precision,
        string country,
        double revenue,
        string network,
        string mediation
    ) => new FAdLog(type, adWhere, precision, country, revenue, network, mediation).Send();

    /// <summary>
    /// Uses the unfiltered funnel message, so a repeated or early step is logged as an error and
    /// still sent.
    /// </summary>
    public void FunnelLog(string funnelName, string action, int priority) =>
        new FFunnelLog(funnelName, action, priority).Send();

    public void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status) =>
        new FLevelLog(level, difficulty, status, duration, wave).Send();

    public void PropertyLog(string name, string value, int priority) => new FPropertyLog(name, value, priority).Send();

    /// <summary>
    /// The constructor takes currency before itemId, the reverse of this method. Both are strings,
    /// so the compiler would not notice a swap.
    /// </summary>
    public void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        new FResourceLog(flowType, itemType, currency, itemId, amount).Send();

    public void SessionLog(TimeSpan sessionTime, string gameMode) => new FSessionLog(gameMode, sessionTime).Send();
}

/// <summary>An older name for <see cref="DWHLog.Log"/>.</summary>
public static class DwhLogCache
{
    public static ILog Instance => DWHLog.Log;
}

/// <summary>An older name for <see cref="DWHLog.Log"/>.</summary>
public static class DwhSimplifyLog
{
    public static ILog Instance => DWHLog.Log;
}

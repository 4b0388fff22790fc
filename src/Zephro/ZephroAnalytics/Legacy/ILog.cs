/*
 * Defines a small set of sending methods for a class to implement, and builds the other overloads
 * on them with default bodies. Those that take seconds convert them to a TimeSpan; those that
 * start with maxPassedLevel go through At first. Default bodies can be called only through the
 * interface type, so callers should hold an ILog and not the implementing class.
 */
namespace Zephro;

/// <summary>The older way to send messages. A form that starts with the highest passed level stores that level first.</summary>
public interface ILog
{
    void AdsLog(AdType type, string adWhere);

    void AdsLog(
        AdType type,
        string adWhere,
        string precision,
        string country,
        double revenue,
        string network,
        string mediation
    );

    void FunnelLog(string funnelName, string action, int priority);

    /// <summary>
    /// Has no form with maxPassedLevel, and FLevelLog stores the highest level itself when a level
    /// is passed for the first time.
    /// </summary>
    void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status);

    void PropertyLog(string name, string value, int priority);

    void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount);

    void SessionLog(TimeSpan sessionTime, string gameMode);

    /// <summary>The publisher no longer takes these.</summary>
    void ActionLog(string actionName) { }

    void LevelLog(int level, int seconds, int wave, string difficulty, LevelStatus status) =>
        LevelLog(level, TimeSpan.FromSeconds(seconds), wave, difficulty, status);

    void SessionLog(int seconds, string gameMode) => SessionLog(TimeSpan.FromSeconds(seconds), gameMode);

    void AdsLog(int maxPassedLevel, AdType type, string adWhere) => At(maxPassedLevel).AdsLog(type, adWhere);

    void AdsLog(
        int maxPassedLevel,
        AdType type,
        string adWhere,
        string precision,
        string country,
        double revenue,
        string network,
        string mediation
    ) => At(maxPassedLevel).AdsLog(type, adWhere, precision, country, revenue, network, mediation);

    void FunnelLog(int maxPassedLevel, string funnelName, string action, int priority) =>
        At(maxPassedLevel).FunnelLog(funnelName, action, priority);

    void PropertyLog(int maxPassedLevel, string name, string value, int priority) =>
        At(maxPassedLevel).PropertyLog(name, value, priority);

    void ResourceLog(
        int maxPassedLevel,
        FlowType flowType,
        string itemType,
        string itemId,
        string currency,
        long amount
    ) => At(maxPassedLevel).ResourceLog(flowType, itemType, itemId, currency, amount);

    void SessionLog(int maxPassedLevel, TimeSpan sessionTime, string gameMode) =>
        At(maxPassedLevel).SessionLog(sessionTime, gameMode);

    /// <summary>
    /// Passes through two steps: At stores the level, then the overload with seconds makes the
    /// TimeSpan, so 90 becomes a minute and a half.
    /// </summary>
    void SessionLog(int maxPassedLevel, int seconds, string gameMode) =>
        At(maxPassedLevel).SessionLog(seconds, gameMode);

    /// <summary>
    /// Has to run before the message is made, because BaseZephroLog copies MaxPassedLevel into its
    /// level field on construction. C# evaluates At before the call that follows it, which keeps
    /// that order. Returning this allows the chaining.
    /// </summary>
    private ILog At(int maxPassedLevel)
    {
        FPlayerInfoRepo.MaxPassedLevel = maxPassedLevel;
        return this;
    }
}

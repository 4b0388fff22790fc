namespace Scoopcast.Platform;

/// <summary>The analytics and crash-report service. Every operation may be called from any thread.</summary>
public interface IAnalytics
{
    static IAnalytics Current => App.Service<IAnalytics>(static () => new LocalAnalytics());

    void SetCollectionEnabled(bool enabled);

    void SetCrashReportsEnabled(bool enabled);

    void SetUserId(string id);

    void SetUserProperty(string key, string value);

    /// <summary>Logs an event. Each parameter is a <see cref="long"/>, a <see cref="double"/> or a text.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}

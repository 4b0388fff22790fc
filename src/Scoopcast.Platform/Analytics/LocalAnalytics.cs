namespace Scoopcast.Platform;

/// <summary>Analytics that stay on this machine: a line in analytics.jsonl for each event, with the user as known then.</summary>
public sealed class LocalAnalytics : IAnalytics, IDisposable
{
    private readonly JsonLinesLog log = new("analytics.jsonl");
    private readonly Dictionary<string, string> userProperties = [];
    private readonly Lock gate = new();
    private volatile bool collecting = true;
    private volatile string? userId;

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    /// <summary>Faults go to the game's log in any case, and there is nowhere else to send them.</summary>
    public void SetCrashReportsEnabled(bool enabled) { }

    public void SetUserId(string id) => userId = id;

    public void SetUserProperty(string key, string value)
    {
        lock (gate)
            userProperties[key] = value;
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (!collecting)
            return;
        lock (gate)
            log.Append([
                new("event", name),
                new("params", parameters),
                new("user_id", userId),
                new("user", userProperties),
            ]);
    }

    public void Dispose() => log.Dispose();
}

/*
 * Appends an entry for each app event to a log that this class owns and disposes, with the
 * parameters nested under "params".
 */
namespace Scoopcast.Platform;

/// <summary>Writes the social network's app events to social.jsonl.</summary>
public sealed class LocalSocialEvents : ISocialEvents, IDisposable
{
    private readonly JsonLinesLog log = new("social.jsonl");

    public bool IsInitialized => true;

    public void LogAppEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        log.Append([new("event", name), new("params", parameters)]);

    public void Dispose() => log.Dispose();
}

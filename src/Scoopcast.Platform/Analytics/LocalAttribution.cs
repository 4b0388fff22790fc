/*
 * Queues listeners until Start, then tells each that the install is organic. Events and ad revenue
 * take a separate path: both go through Write, which appends an entry to the log with the customer
 * id as it is at that moment.
 */
using System.Text.Json;

namespace Scoopcast.Platform;

/// <summary>Attribution that stays on this machine: every install is organic, and events go to attribution.jsonl.</summary>
public sealed class LocalAttribution : IAttribution, IDisposable
{
    private readonly JsonLinesLog log = new("attribution.jsonl");
    /// <summary>
    /// Listeners not yet told of the install. Start takes them out as it goes, so a repeated Start
    /// tells nobody twice.
    /// </summary>
    private readonly Queue<IAttributionListener> untold = new();
    private bool started;
    private string? customerUserId;
    private bool debug;

    public string AttributionId => "local";

    public void SetCustomerUserId(string id) => customerUserId = id;

    public void SetDebug(bool enabled) => debug = enabled;

    public void Initialize(string devKey, string appId, IAttributionListener listener)
    {
        untold.Enqueue(listener);
        // A listener that arrives after the start would otherwise wait for another Start.
        if (started)
            Start();
    }

    public void Start()
    {
        started = true;
        while (untold.TryDequeue(out var listener))
            Tell(listener);
    }

    public void WriteLog(string tag, string text)
    {
        if (debug)
            Log.Info($"Attribution {tag}: {text}");
    }

    public Dictionary<string, object?> ParseCallback(string text)
    {
        var entries = new Dictionary<string, object?>();
        try
        {
            using var json = JsonDocument.Parse(text);
            // Values become text, whatever their kind: 5 gives "5", and a nested object gives its
            // JSON. Only null stays null, and the last of several equal names wins.
            foreach (var entry in json.RootElement.EnumerateObject())
                entries[entry.Name] = entry.Value.ValueKind == JsonValueKind.Null ? null : entry.Value.ToString();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Malformed JSON ends here, and so does a valid text whose root is no object, such as
            // [1].
            Log.Error("Attribution data could not be read", e);
        }
        return entries;
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Write(name, values);

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> values) =>
        Write(
            "ad_revenue",
            values,
            [
                new("monetization_network", revenue.MonetizationNetwork),
                new("mediation_network", revenue.MediationNetwork),
                new("currency", revenue.Currency),
                new("revenue", revenue.Revenue),
            ]
        );

    public void Dispose() => log.Dispose();

    private static void Tell(IAttributionListener listener) =>
        Background.PostToMain(() => listener.onConversionDataSuccess("""{"af_status":"Organic"}"""));

    /// <summary>
    /// The caller's values stay nested under "params", while the extra pairs stand beside it at the
    /// top level, so their names cannot clash with the caller's. The user id is null until one is
    /// set.
    /// </summary>
    private void Write(
        string name,
        IReadOnlyDictionary<string, string> values,
        params KeyValuePair<string, object?>[] more
    ) => log.Append([new("event", name), new("params", values), .. more, new("user_id", customerUserId)]);
}

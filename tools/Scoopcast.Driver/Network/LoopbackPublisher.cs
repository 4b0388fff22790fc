using System.Text.Json;
using Zephro;

namespace Scoopcast.Driver;

/// <summary>The publisher's analytics endpoint and A/B gateway, on this machine.</summary>
public sealed class LoopbackPublisher : IDisposable
{
    /// <param name="configuration">The gateway's answer.</param>
    public LoopbackPublisher(string configuration = "{}")
    {
        Server.On(ConfigRequest.RequestPath, new Reply(configuration));
        Server.On(DataWrapper.RequestPath, new Reply("Request processed successfully.\n"));
        Server.On(BatchWrapper.RequestPath, _ => BatchReply);
    }

    public static Reply Accepted => new("""{"successCount":1,"failCount":0}""");

    public LoopbackServer Server { get; } = new();

    public Reply BatchReply { get; set; } = Accepted;

    /// <summary>For a game that has both hosts set to this server.</summary>
    public DriverOptions Options =>
        new() { Settings = { [ZephroHosts.AnalyticsSetting] = Server.Url, [ZephroHosts.GatewaySetting] = Server.Url } };

    /// <summary>The messages of each batch request so far, whatever it was answered.</summary>
    public List<PublishedMessage[]> Batches => BatchesTo(BatchWrapper.RequestPath);

    public List<PublishedMessage> Singles =>
        [.. Server.RequestsTo(DataWrapper.RequestPath).Select(request => new PublishedMessage(request.Body))];

    /// <summary>A gateway's answer with these values and no test.</summary>
    public static string Configuration(params (string Key, object Value)[] values) =>
        JsonSerializer.Serialize(new { configs = values.ToDictionary() });

    public List<PublishedMessage[]> BatchesTo(string path) =>
        [
            .. Server
                .RequestsTo(path)
                .Select(request => JsonSerializer.Deserialize<string[]>(request.Body) ?? [])
                .Select(batch => batch.Select(envelope => new PublishedMessage(envelope)).ToArray()),
        ];

    /// <param name="kind">As in the event's name: "level" for "f_sdk_level_data".</param>
    public List<PublishedMessage> Batched(string kind) =>
        [.. Batches.SelectMany(batch => batch).Where(message => message.Event == $"f_sdk_{kind}_data")];

    public void Dispose() => Server.Dispose();
}

/// <summary>One analytics message as the publisher receives it.</summary>
public sealed class PublishedMessage(string envelope)
{
    public JsonElement Envelope { get; } = JsonElement.Parse(envelope);

    public string Event => Envelope.GetProperty("event").ToString();

    public JsonElement Data => JsonElement.Parse(Envelope.GetProperty("data").ToString());

    public IEnumerable<string> Keys => Data.EnumerateObject().Select(member => member.Name);

    /// <summary>The values of the keys, with a blank between them.</summary>
    public string this[params string[] keys] => string.Join(' ', keys.Select(key => Data.GetProperty(key)));
}

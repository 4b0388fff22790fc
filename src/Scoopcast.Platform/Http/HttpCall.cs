using System.Text;

namespace Scoopcast.Platform;

/// <summary>One request for <see cref="Http"/> to send; a GET unless it says otherwise.</summary>
public sealed record HttpCall(string Url)
{
    public HttpMethod Method { get; init; } = HttpMethod.Get;

    /// <summary>Sent as UTF-8 with the JSON content type.</summary>
    public string? JsonBody { get; init; }

    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>For the whole exchange, the body included. It runs on the game's wall clock.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A longer body counts as no reply.</summary>
    public int MaxBytes { get; init; } = 16 * 1024 * 1024;

    /// <summary>Takes the body as it comes, in place of the reply, whose body is then empty: so a large one is never held.</summary>
    /// <remarks>What a failed call has written stays there, for the caller to throw away.</remarks>
    public Stream? SaveTo { get; init; }

    /// <summary>Asks the caches on the way neither to answer nor to keep the answer.</summary>
    public bool DisableCache { get; init; }

    public bool PrefersHttp2 { get; init; }

    /// <summary>Hears, on a worker, the bytes of the body so far and its announced length.</summary>
    public Action<long, long?>? OnProgress { get; init; }

    /// <summary>The address without its query, which may hold a secret: the form for a log.</summary>
    public string Path => Url.Split('?')[0];

    public static HttpCall Post(string url, string jsonBody) =>
        new(url) { Method = HttpMethod.Post, JsonBody = jsonBody };

    public override string ToString() => $"{Method} {OutsideText.Quote(Path)}";

    internal HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(Method, new Uri(Url));
        if (JsonBody is not null)
            message.Content = new StringContent(JsonBody, Encoding.UTF8, "application/json");
        foreach (var (name, value) in Headers)
            message.Headers.Add(name, value);
        if (DisableCache)
            message.Headers.CacheControl = new() { NoCache = true, NoStore = true };
        if (PrefersHttp2)
            message.Version = System.Net.HttpVersion.Version20;
        return message;
    }
}

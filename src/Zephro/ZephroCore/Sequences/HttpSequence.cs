/*
 * Sends one HTTP request as a sequence. The iterator is lazy, so the request goes out at the first
 * step. Later steps yield null while the reply is pending, and the last one yields its text.
 */
namespace Zephro;

/// <summary>A request as a sequence, whose value is the reply's text.</summary>
public sealed class HttpSequence(
    HttpMethod requestType,
    string url,
    Dictionary<string, string>? headers = null,
    string? jsonBody = null
) : Sequence<string>
{
    private const string ContentType = "Content-Type";

    public HttpMethod RequestType { get; } = requestType;

    public string URL { get; } = url;

    public Dictionary<string, string> Headers { get; } = headers ?? [];

    public string? JsonBody { get; } = jsonBody;

    protected override IEnumerator<string?> EnumeratorT()
    {
        string? body = string.IsNullOrWhiteSpace(JsonBody) ? null : JsonBody;
        if (body is not null)
            Headers.Add(ContentType, "application/json");
        var reply = Http.Send(
            new HttpCall(URL)
            {
                Method = RequestType,
                JsonBody = body,
                // The content type travels with the body.
                Headers = [.. Headers.Where(header => header.Key != ContentType)],
            }
        );
        while (!reply.IsCompleted)
            yield return null;
        // The reply is complete here, so GetResult does not block. If the request failed, it
        // throws, and the base class's MoveNext passes that to OnException.
        yield return HttpRequest.Checked(reply.GetAwaiter().GetResult()).Text;
    }
}

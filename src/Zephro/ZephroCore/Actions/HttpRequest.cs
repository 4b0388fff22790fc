/*
 * Makes one HTTP exchange an action: Invoke builds an HttpCall from the properties, blocks on the
 * reply, and keeps either its text in Result or the failure in Exception. InvokeAndGet does not
 * throw when the request fails, so its callers test for null and then look in Exception.
 */
using System.Net;

namespace Zephro;

/// <summary>One request whose result is the reply's text. Invoking it blocks, and it is never retried.</summary>
public sealed class HttpRequest : StartAction, IStartAction<string>
{
    public required string URL { get; init; }

    public HttpMethod RequestType { get; init; } = HttpMethod.Get;

    public Dictionary<string, string>? Headers { get; init; }

    public string? JsonBody { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(100);

    public Version HttpVersion { get; init; } = System.Net.HttpVersion.Version11;

    public string? Result { get; private set; }

    /// <summary>
    /// Checked throws inside Attempt, which catches it; a failed first run therefore leaves Result
    /// null.
    /// </summary>
    public override void Invoke() => Attempt(() => Result = TextOf(Http.Send(ToCall()).GetAwaiter().GetResult()));

    public string? InvokeAndGet()
    {
        Invoke();
        return Result;
    }

    /// <exception cref="FSdkException">There is no reply, or it is not a success.</exception>
    internal static HttpReply Checked(HttpReply? reply) =>
        reply switch
        {
            null => throw new FSdkException("The request got no answer."),
            { IsSuccess: false } => throw new FSdkException($"{(HttpStatusCode)reply.Status}{reply.Quote}"),
            _ => reply,
        };

    private static string TextOf(HttpReply? reply) => Checked(reply).Text;

    /// <summary>
    /// A blank body becomes null, and null Headers add nothing to the Connection header. Only the
    /// major version counts: 2.0 asks for HTTP/2, 1.1 does not.
    /// </summary>
    private HttpCall ToCall() =>
        new(URL)
        {
            Method = RequestType,
            JsonBody = string.IsNullOrWhiteSpace(JsonBody) ? null : JsonBody,
            Headers = [new("Connection", "keep-alive"), .. Headers ?? []],
            Timeout = Timeout,
            PrefersHttp2 = HttpVersion.Major >= 2,
        };
}

using System.Net;
using System.Text.Json.Serialization;

namespace Zephro;

/// <summary>The body of an analytics request, which knows where it goes and how to read the reply.</summary>
public abstract class LogWrapper(string data)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    [JsonPropertyOrder(1)]
    public readonly string data = data;

    protected abstract string URL { get; }

    protected abstract string Body { get; }

    /// <summary>Blocks until the server has answered, and throws when it has not. Does nothing while sending is off.</summary>
    public void Send()
    {
        if (URL != "" && !AnalyticConfigs.Instance.fCoreAnalyticShouldNotSendLogToServer)
            TrySend();
    }

    /// <summary>Sends past the queue, on a thread of its own, with a copy while testing is on. What fails is lost.</summary>
    internal static void SendAside(Func<LogWrapper> wrap, Func<LogWrapper> wrapForTest)
    {
        bool isTesting = AnalyticConfigs.Instance.fCoreAnalyticTesting;
        if (!ZephroHosts.HasAnalytics && !isTesting)
            return;
        Background
            .Run(() =>
            {
                if (wrap().SendOrLog() && isTesting)
                    wrapForTest().SendOrLog();
            })
            .Forget();
    }

    /// <summary>As <see cref="Send"/>, but a failure is logged and gives false.</summary>
    internal bool SendOrLog()
    {
        try
        {
            Send();
            return true;
        }
        catch (Exception e)
        {
            Log.Warning("The publisher's analytics were not reached: " + e.Message);
            return false;
        }
    }

    protected static void ReportRejection(string? message, string? reason) =>
        Log.Error(
            $"{OutsideText.Quote(message)} has been sent failed with the response of: {OutsideText.Quote(reason)}"
        );

    protected abstract void ValidateResponse(string response);

    private void TrySend()
    {
        var request = new HttpRequest
        {
            RequestType = HttpMethod.Post,
            URL = URL,
            JsonBody = Body,
            Timeout = Timeout,
            HttpVersion = AnalyticConfigs.Instance.fCoreAnalyticTestHttpV2
                ? HttpVersion.Version20
                : HttpVersion.Version11,
        };
        if (request.InvokeAndGet() is not { Length: > 0 } reply)
            throw request.Exception ?? new FSdkException("The reply is empty.");
        ValidateResponse(string.Concat(reply.Where(character => !char.IsControl(character))));
    }
}

using System.Text.Json;

namespace Zephro;

/// <summary>Several messages in one request. The server expects an array of strings, each the JSON text of an envelope.</summary>
public class BatchWrapper(IEnumerable<DataWrapper> messages)
    : LogWrapper(JsonUtil.ToJson(messages.Select(message => JsonUtil.ToJson(message)).ToList()))
{
    public const string RequestPath = "/batch/event-log-v2";

    // A reply names each message that it turns away, and a few of them tell the log enough.
    private const int ReportedRejections = 5;

    protected override string URL => ZephroHosts.Analytics(RequestPath);

    protected override string Body => data;

    protected override void ValidateResponse(string response)
    {
        try
        {
            var errors = JsonUtil.FromJson<BatchProcessResponse>(response)?.errors ?? [];
            foreach (var error in errors.Take(ReportedRejections))
                ReportRejection(error?.data, error?.exception);
            if (errors.Count > ReportedRejections)
                Log.Error($"The publisher turned away {errors.Count - ReportedRejections} more messages.");
        }
        catch (JsonException e)
        {
            AnalyticLogger.Instance.Warning(e);
        }
    }
}

/// <summary>A batch for the test address.</summary>
public sealed class BatchTestWrapper(IEnumerable<DataWrapper> messages) : BatchWrapper(messages)
{
    protected override string URL => AnalyticConfigs.Instance.fCoreAnalyticTestingBatchUrl;
}

using System.Text.Json;

namespace Zephro;

/// <summary>Several messages in one request. The server expects an array of strings, each the JSON text of an envelope.</summary>
public class BatchWrapper(IEnumerable<DataWrapper> messages)
    : LogWrapper(JsonUtil.ToJson(messages.Select(message => JsonUtil.ToJson(message)).ToList()))
{
    public const string RequestPath = "/batch/event-log-v2";

    protected override string URL => ZephroHosts.Analytics(RequestPath);

    protected override string Body => data;

    protected override void ValidateResponse(string response)
    {
        try
        {
            foreach (var error in JsonUtil.FromJson<BatchProcessResponse>(response)?.errors ?? [])
                ReportRejection(error?.data, error?.exception);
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

namespace Zephro;

/// <summary>The envelope of one message, whose map travels inside it as a string.</summary>
public class DataWrapper(string data, long clientSendTime, string @event) : LogWrapper(data)
{
    public const string RequestPath = "/event-log-v2";

    private const string Success = "Request processed successfully.";

    /// <summary>When the message was made, whatever the name says.</summary>
    public readonly long clientSendTime = clientSendTime;

    public readonly string @event = @event;
    public readonly string packageName = FDeviceInfoRepo.PackageName;
    public readonly string platform = FDeviceInfoRepo.Platform;

    public DataWrapper(IDataLog message)
        : this(JsonUtil.ToJson(message.ToDictionary()), message.CreatedTime, message.Event) { }

    protected override string URL => ZephroHosts.Analytics(RequestPath);

    protected override string Body => JsonUtil.ToJson(this);

    protected override void ValidateResponse(string response)
    {
        if (response != Success)
            ReportRejection(@event, response);
    }
}

/// <summary>One message for the test address.</summary>
public sealed class TestWrapper(IDataLog message) : DataWrapper(message)
{
    protected override string URL => AnalyticConfigs.Instance.fCoreAnalyticTestingSingleUrl;
}

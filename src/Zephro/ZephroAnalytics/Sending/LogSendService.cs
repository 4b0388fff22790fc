namespace Zephro;

/// <summary>The queue of messages for the publisher. Without an analytics host it keeps none.</summary>
public sealed class LogSendService() : SendQueue<LogSendService>(StorageKey)
{
    public const string StorageKey = "Request_Queue";

    protected override bool IsOpen => true;

    /// <summary>Sends what the last run left, once start-up has fetched the switches.</summary>
    public static void Init()
    {
        if (ZephroHosts.HasAnalytics && FDataPool.Instance.HasKey(StorageKey))
            new WaitInit(Instance.Start).Schedule();
    }

    public override void Enqueue(PlainLog message)
    {
        if (ZephroHosts.HasAnalytics)
            base.Enqueue(message);
    }

    protected override BatchWrapper Pack(IEnumerable<DataWrapper> messages) => new(messages);
}

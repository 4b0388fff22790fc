namespace Zephro;

/// <summary>The queue of copies for the test address, which wait while the testing switch is off.</summary>
public sealed class TestLogSendService() : SendQueue<TestLogSendService>("Request_Queue_Test")
{
    protected override bool IsOpen => AnalyticConfigs.Instance.fCoreAnalyticTesting;

    protected override BatchWrapper Pack(IEnumerable<DataWrapper> messages) => new BatchTestWrapper(messages);
}

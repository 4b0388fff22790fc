namespace Zephro;

/// <summary>The switches with which the publisher steers the sending of messages.</summary>
public sealed class AnalyticConfig : ZephroConfig
{
    /// <summary>Makes no request at all; batches are dropped as if sent.</summary>
    public bool fCoreAnalyticShouldNotSendLogToServer;

    /// <summary>Sends a copy of every message to the test addresses.</summary>
    public bool fCoreAnalyticTesting;

    public string fCoreAnalyticTestingSingleUrl = ZephroHosts.Analytics("/fake/event-log-v2");
    public string fCoreAnalyticTestingBatchUrl = ZephroHosts.Analytics("/batch/fake/event-log-v2");
    public bool fCoreAnalyticTestHttpV2;
}

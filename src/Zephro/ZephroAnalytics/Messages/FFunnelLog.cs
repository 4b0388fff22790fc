namespace Zephro;

/// <summary>A funnel step that is sent even when it is repeated or out of order.</summary>
public sealed class FFunnelLog : FunnelStepLog
{
    public FFunnelLog() { }

    public FFunnelLog(string funnelName, string action, int priority, int? currentLevel = null)
    {
        CheckOrder(funnelName, priority);
        Reach(funnelName, action, priority, currentLevel);
    }
}

namespace Zephro;

/// <summary>A funnel step that is sent only the first time, and only after the step before it.</summary>
public sealed class FFilteredFunnelLog : FunnelStepLog
{
    [FKey(Ignore = true)]
    public bool logValid = true;

    public FFilteredFunnelLog() { }

    public FFilteredFunnelLog(string funnelName, string action, int priority, int? currentLevel = null) =>
        logValid =
            CheckOrder(funnelName, priority, ", this log won't be sent to server")
            && Reach(funnelName, action, priority, currentLevel);

    public override void Send()
    {
        if (logValid)
            base.Send();
    }
}

using System.Globalization;

namespace Zephro;

/// <summary>A step of a funnel was reached. The device remembers each step, and so knows one that is repeated or early.</summary>
public abstract class FunnelStepLog : BaseZephroLog
{
    private const string InvalidLogic = "Dwh Log invalid logic : ";

    [FKey(Name = "funnelName$")]
    public string? funnelName;

    /// <summary>The local day on which the device entered the funnel.</summary>
    [FKey(Name = "funnelDay$")]
    public string? funnelDay;

    [FKey(Name = "priority$")]
    public int priority;

    public string? action;

    [FKey(RemoveIfNull = true)]
    public int? currentLevel;

    private protected FunnelStepLog() { }

    public override string Event => "f_sdk_funnel_data";

    /// <summary>Whether the step before has been reached; if not, that is logged with <paramref name="consequence"/>.</summary>
    private protected static bool CheckOrder(string name, int step, string consequence = "")
    {
        if (step == 0 || FDataPool.Instance.HasKey(StepKey(name, step - 1)))
            return true;
        Log.Error($"{InvalidLogic}Funnel {name} not created in order in this device instance{consequence}");
        return false;
    }

    /// <summary>Records the step and fills the message. False when the device has been there before.</summary>
    private protected bool Reach(string name, string stepAction, int step, int? playerLevel)
    {
        bool isNew = FDataPool.Instance.ComputeIfAbsent(StepKey(name, step), () => WallClock.UtcNow).Computed;
        if (!isNew)
            Log.Error($"{InvalidLogic}This device already joined the funnel {name} of the priority {step}");

        var entered = FDataPool.Instance.GetOrSet(StepKey(name, 0), WallClock.ToUtc(WallClock.Now.Date));
        funnelDay = FTime.DateToString(WallClock.ToLocal(entered));
        (funnelName, priority, action, currentLevel) = (name, CheckNumberNonNegative(step), stepAction, playerLevel);
        return isNew;
    }

    private static string StepKey(string name, int step) => name + step.ToString(CultureInfo.InvariantCulture);
}

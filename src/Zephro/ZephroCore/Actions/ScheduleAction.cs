namespace Zephro;

/// <summary>Repeats an action, counting the interval from the start of each run.</summary>
public sealed class ScheduleAction(IContinuableAction baseAction, TimeSpan interval)
    : PeriodicAction(baseAction, interval)
{
    public ScheduleAction(Action callback, TimeSpan interval)
        : this(new UnitAction(callback), interval) { }

    protected override void RunOnce()
    {
        ScheduleNext();
        BaseAction.Invoke();
    }
}

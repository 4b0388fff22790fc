namespace Zephro;

/// <summary>Repeats an action, counting the interval from the end of each run.</summary>
public sealed class RepeatAction(IContinuableAction baseAction, TimeSpan interval)
    : PeriodicAction(baseAction, interval)
{
    public RepeatAction(Action callback, TimeSpan interval)
        : this(new UnitAction(callback), interval) { }

    protected override void RunOnce()
    {
        BaseAction.Invoke();
        ScheduleNext();
    }
}

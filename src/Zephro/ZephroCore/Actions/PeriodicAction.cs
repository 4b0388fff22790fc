namespace Zephro;

/// <summary>An action that is due at once, and then again after each interval until it is cancelled.</summary>
public abstract class PeriodicAction(IContinuableAction baseAction, TimeSpan interval) : EndAction(baseAction)
{
    private long invokableTime = FTime.CurrentTimeMillis();
    private volatile bool cancel;

    public TimeSpan TimeSpan { get; } = interval;

    public override bool CanInvoke() =>
        Interlocked.Read(ref invokableTime) <= FTime.CurrentTimeMillis() && base.CanInvoke();

    public override void Invoke()
    {
        if (!cancel)
            RunOnce();
    }

    public override void Cancel()
    {
        cancel = true;
        base.Cancel();
    }

    protected abstract void RunOnce();

    protected void ScheduleNext()
    {
        Interlocked.Exchange(ref invokableTime, FTime.CurrentTimeMillis() + (long)TimeSpan.TotalMilliseconds);
        Schedule();
    }
}

/*
 * Adds a time condition to CanInvoke and leaves the work to the wrapped action, so a scheduled
 * wrapper goes round the queue until its time has come.
 */
namespace Zephro;

/// <summary>Holds an action back for a time, counted from when the wrapper is made.</summary>
public class DelayAction(IContinuableAction baseAction, TimeSpan delayTime) : ChainAction(baseAction)
{
    private readonly long createTime = FTime.CurrentTimeMillis();

    public DelayAction(Action callback, TimeSpan delayTime)
        : this(new UnitAction(callback), delayTime) { }

    /// <summary>
    /// Made at 1,000 ms with a delay of 2 s, it can run from 3,000 ms on, if the base action can
    /// run too.
    /// </summary>
    public override bool CanInvoke() =>
        createTime + (long)delayTime.TotalMilliseconds <= FTime.CurrentTimeMillis() && base.CanInvoke();
}

/// <inheritdoc cref="DelayAction"/>
public sealed class DelayAction<T>(IContinuableAction<T> baseAction, TimeSpan delayTime)
    : DelayAction(baseAction, delayTime),
        IChainAction<T>
{
    private readonly IFAction<T> source = baseAction;

    public DelayAction(Func<T> function, TimeSpan delayTime)
        : this(new UnitAction<T>(function), delayTime) { }

    public T? Result => source.Result;

    public bool TryInvoke(out T? result) => InvokeIfAble(source, out result);
}

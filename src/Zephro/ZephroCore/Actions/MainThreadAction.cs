namespace Zephro;

/// <summary>Runs an action on the main thread: at once when invoked there, and otherwise on a later frame.</summary>
public class MainThreadAction(IContinuableAction baseAction) : ChainAction(baseAction)
{
    public MainThreadAction(Action callback)
        : this(new UnitAction(callback)) { }

    public override void Invoke()
    {
        if (FThreadService.MainThreadId == Environment.CurrentManagedThreadId)
            base.Invoke();
        else
            FThreadService.MainThreadActions.Enqueue(this);
    }

    public override void Cancel()
    {
        base.Cancel();
        FThreadService.MainThreadActions.Remove(this);
    }
}

/// <inheritdoc cref="MainThreadAction"/>
public sealed class MainThreadAction<T>(IContinuableAction<T> baseAction)
    : MainThreadAction(baseAction),
        IChainAction<T>
{
    private readonly IFAction<T> source = baseAction;

    public MainThreadAction(Func<T> function)
        : this(new UnitAction<T>(function)) { }

    public T? Result => source.Result;

    /// <summary>Blocks until the main thread has run the action, and throws what that threw.</summary>
    public bool TryInvoke(out T? result)
    {
        result = default;
        if (FThreadService.MainThreadId is null)
            return false;
        Invoke();
        while (!Done && Exception is null)
            FThreadService.YieldToGame();
        if (Exception is { } failure)
            throw failure;
        result = Result;
        return true;
    }
}

namespace Zephro;

/// <summary>Holds an action back until the SDK's start-up has succeeded.</summary>
public class WaitInit(IContinuableAction baseAction) : ChainAction(baseAction)
{
    public WaitInit(Action callback)
        : this(new UnitAction(callback)) { }

    public override bool CanInvoke() => ZephroMain.InitComplete && base.CanInvoke();
}

/// <inheritdoc cref="WaitInit"/>
public sealed class WaitInit<T>(IContinuableAction<T> baseAction) : WaitInit(baseAction), IChainAction<T>
{
    private readonly IFAction<T> source = baseAction;

    public WaitInit(Func<T> function)
        : this(new UnitAction<T>(function)) { }

    public T? Result => source.Result;

    public bool TryInvoke(out T? result) => InvokeIfAble(source, out result);

    /// <summary>Blocks until start-up is over, which takes frames: for workers only.</summary>
    public T? InvokeAndGet()
    {
        T? result;
        while (!TryInvoke(out result))
            FThreadService.YieldToGame();
        return result;
    }
}

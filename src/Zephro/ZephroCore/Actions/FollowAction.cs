namespace Zephro;

/// <summary>A wrapper that passes everything on to its base action. It is the wrapper that is queued and cancelled.</summary>
public abstract class FollowAction(IContinuableAction baseAction) : FAction, IFollowAction
{
    public IContinuableAction BaseAction { get; } = baseAction;

    public override Exception? Exception => BaseAction.Exception;

    public override bool Done => BaseAction.Done;

    public override void Invoke() => BaseAction.Invoke();

    public override bool CanInvoke() => BaseAction.CanInvoke();

    protected bool InvokeIfAble<T>(IFAction<T> source, out T? result)
    {
        bool able = CanInvoke();
        if (able)
            Invoke();
        result = able ? source.Result : default;
        return able;
    }
}

/// <summary>A wrapper that adds a condition.</summary>
public abstract class ChainAction(IContinuableAction baseAction) : FollowAction(baseAction), IChainAction;

/// <summary>The outermost wrapper.</summary>
public abstract class EndAction(IContinuableAction baseAction) : FollowAction(baseAction), IEndAction;

namespace Zephro;

/// <summary>A piece of work that knows whether it can run now, and afterwards whether it finished or failed.</summary>
public interface IFAction
{
    Exception? Exception { get; }

    bool Done { get; }

    /// <summary>Queues the action for a worker. Any thread may call it.</summary>
    void Schedule();

    void Cancel();

    void Invoke();

    bool CanInvoke();
}

/// <summary>An action with a result.</summary>
public interface IFAction<out T> : IFAction
{
    T? Result { get; }
}

/// <summary>An action that another may wrap.</summary>
public interface IContinuableAction : IFAction;

/// <inheritdoc cref="IContinuableAction"/>
public interface IContinuableAction<out T> : IContinuableAction, IFAction<T>;

/// <summary>The innermost action, which does the work.</summary>
public interface IStartAction : IContinuableAction;

/// <inheritdoc cref="IStartAction"/>
public interface IStartAction<out T> : IStartAction, IContinuableAction<T>
{
    T? InvokeAndGet();
}

/// <summary>An action that wraps another.</summary>
public interface IFollowAction : IFAction;

/// <inheritdoc cref="IFollowAction"/>
public interface IFollowAction<T> : IFollowAction, IFAction<T>
{
    bool TryInvoke(out T? result);
}

/// <summary>A wrapper that may itself be wrapped.</summary>
public interface IChainAction : IContinuableAction, IFollowAction;

/// <inheritdoc cref="IChainAction"/>
public interface IChainAction<T> : IChainAction, IContinuableAction<T>, IFollowAction<T>;

/// <summary>A wrapper that nothing may wrap.</summary>
public interface IEndAction : IFollowAction;

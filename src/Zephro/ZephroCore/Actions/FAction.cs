namespace Zephro;

/// <summary>The base of the actions, and their scheduler: each frame it looks at the one action at the queue's head.</summary>
public abstract class FAction : IFAction
{
    public static FQueue<IFAction> ActionQueue => App.State<State>().Queue;

    public abstract Exception? Exception { get; }

    public abstract bool Done { get; }

    public static void InitFAction() => FGameObj.OnUpdate += static (_, _) => RunNext();

    public abstract void Invoke();

    public abstract bool CanInvoke();

    public void Schedule() => ActionQueue.Enqueue(this);

    public virtual void Cancel() => ActionQueue.Remove(this);

    private static void RunNext()
    {
        if (!ActionQueue.TryDequeue(out var action))
            return;
        // Actions block on the network, so they go to the threads kept for work that blocks, and leave the pool free for
        // the answer.
        if (action.CanInvoke())
            Background.Run(action.Invoke).Forget();
        else
            ActionQueue.Enqueue(action);
    }

    private sealed class State
    {
        public FQueue<IFAction> Queue { get; } = new();
    }
}

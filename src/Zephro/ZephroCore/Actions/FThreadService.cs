namespace Zephro;

/// <summary>Runs on the main thread what workers hand over to it, one action a frame.</summary>
public sealed class FThreadService : IPioneerService
{
    /// <summary>Null until <see cref="Init"/>.</summary>
    public static int? MainThreadId => S.MainThreadId is > 0 and var id ? id : null;

    public static FQueue<IFAction> MainThreadActions => S.Actions;

    private static State S => App.State<State>();

    public static void Init()
    {
        S.MainThreadId = Environment.CurrentManagedThreadId;
        FGameObj.OnUpdate += static (_, _) => RunNext();
    }

    public void OnPreContinue() => S.MainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>One turn of a worker's wait for frames. It throws once there will be no more of them.</summary>
    internal static void YieldToGame()
    {
        if (App.Current.IsDisposed)
            throw new FSdkException("The game has ended.");
        Thread.Yield();
    }

    private static void RunNext()
    {
        if (MainThreadActions.TryDequeue(out var action))
            action.Invoke();
    }

    private sealed class State
    {
        public volatile int MainThreadId;

        public FQueue<IFAction> Actions { get; } = new();
    }
}

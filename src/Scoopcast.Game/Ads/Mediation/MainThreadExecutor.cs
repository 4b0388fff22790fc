namespace Scoopcast.Game;

/// <summary>Carries work from any thread to the main one, where it runs in the next frame in the order it was posted.</summary>
public sealed class MainThreadExecutor : Component
{
    private readonly State state = S;

    private static State S => App.State<State>();

    public static bool IsActive() => S.instance is not null;

    public static void Initialize()
    {
        if (IsActive())
            return;
        var host = Node.Create(nameof(MainThreadExecutor));
        host.SurvivesSceneLoads = true;
        S.instance = host.AddComponent(new MainThreadExecutor());
    }

    /// <summary>Queues the action; it waits for an executor if none runs yet.</summary>
    public static void ExecuteInUpdate(Action action)
    {
        var state = S;
        lock (state.adEventsQueue)
        {
            state.adEventsQueue.Add(action);
            state.adEventsQueueEmpty = false;
        }
    }

    /// <summary>Queues a call to every listener of an event, which may have none.</summary>
    public static void InvokeInUpdate(Action? listeners) => ExecuteInUpdate(() => listeners?.Invoke());

    protected override void Update()
    {
        if (state.adEventsQueueEmpty)
            return;
        Action[] batch;
        lock (state.adEventsQueue)
        {
            batch = [.. state.adEventsQueue];
            state.adEventsQueue.Clear();
            state.adEventsQueueEmpty = true;
        }

        // Each action is a result that some flow waits for, so one that throws must not take the others with it.
        foreach (var action in batch)
            Guard.Run(action);
    }

    protected override void OnDisabled() => state.instance = null;

    private sealed class State
    {
        public readonly List<Action> adEventsQueue = [];
        public volatile bool adEventsQueueEmpty = true;
        public MainThreadExecutor? instance;
    }
}

namespace Scoopcast.Engine;

/// <summary>
/// Work off the main thread. It is counted, so that a manual clock can stand still until it is done, and it never
/// keeps the process alive. Awaiting a result from the main thread resumes there.
/// </summary>
public static class Background
{
    private const TaskCreationOptions Alone = TaskCreationOptions.DenyChildAttach;

    /// <summary>Enough for the network's waits side by side.</summary>
    private const int BlockingThreads = 4;

    /// <summary>Enough to make a new screen's pictures quickly.</summary>
    private const int DrawingThreads = 3;

    // Shared by every game in the process, as the thread pool is, and never let go: a thread that has made pictures
    // keeps their memory, which a new thread would not reuse.
    private static readonly WorkerThreads Pictures = new(
        "Drawing",
        Math.Clamp(Environment.ProcessorCount - 1, 1, DrawingThreads)
    );

    public static bool IsMainThread => SynchronizationContext.Current == App.Current.MainThread;

    /// <summary>
    /// Where pictures are drawn and decoded off the main thread. Pictures take much native memory, which each thread
    /// would keep apart, so they are made on a few threads only.
    /// </summary>
    public static TaskScheduler Drawing => Pictures;

    /// <summary>The game's own threads for work that blocks, which end with it.</summary>
    private static WorkerThreads Blocking =>
        App.Service(static () => new WorkerThreads("Background work", BlockingThreads));

    /// <summary>Runs on one of a few threads kept for work that blocks, so that waiting leaves the pool free.</summary>
    public static Task Run(Action work) => Track(Task.Factory.StartNew(work, default, Alone, Blocking));

    /// <summary>Runs on one of the threads of <see cref="Drawing"/>.</summary>
    public static Task<T> Draw<T>(Func<T> work) => Track(Task.Factory.StartNew(work, default, Alone, Drawing));

    /// <summary>Runs on the thread pool.</summary>
    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Runs on the thread pool, and so does everything that the work awaits.</summary>
    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

    /// <summary>Counts a task that was started elsewhere and needs no frame to finish, such as an HTTP request.</summary>
    public static Task<T> Track<T>(Task<T> task)
    {
        var result = new TaskCompletionSource<T>();
        Count(task, () => result.SetFromTask(task));
        return result.Task;
    }

    /// <inheritdoc cref="Track{T}"/>
    public static Task Track(Task task)
    {
        var result = new TaskCompletionSource();
        Count(task, () => result.SetFromTask(task));
        return result.Task;
    }

    /// <summary>Has the main thread run <paramref name="action"/> at the start of its next frame.</summary>
    public static void PostToMain(Action action) => App.Current.MainThread.Post(_ => action(), null);

    /// <summary>Blocks until all counted work has ended. For hosts with a manual clock; false on a time-out.</summary>
    public static bool WaitUntilIdle(TimeSpan timeout)
    {
        var pending = App.State<Pending>();
        while (true)
        {
            Task? next;
            lock (pending.Tasks)
                next = pending.Tasks.Find(static known => !known.IsCompleted);
            if (next is null)
                return true;
            if (Task.WaitAny([next], timeout) < 0)
                return false;
        }
    }

    /// <summary>Lets a task run on unawaited; should it fail, that is logged as a fault.</summary>
    public static void Forget(this Task task) =>
        task.ContinueWith(
            static failed => Log.Unhandled(failed.Exception?.GetBaseException() ?? new AggregateException()),
            default,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );

    // What is counted ends only after the result is handed on, so idle means that every awaiter has been posted.
    private static void Count(Task task, Action handOn)
    {
        var handedOn = task.ContinueWith(_ => handOn(), TaskScheduler.Default);
        var pending = App.State<Pending>();
        lock (pending.Tasks)
        {
            pending.Tasks.RemoveAll(static known => known.IsCompleted);
            pending.Tasks.Add(handedOn);
        }
    }

    private sealed class Pending
    {
        public List<Task> Tasks { get; } = [];
    }
}

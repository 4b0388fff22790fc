namespace Scoopcast.Engine;

/// <summary>
/// A few long-lived threads that take queued work in turn. Each thread that allocates natively gets an arena of the C
/// allocator's own, which keeps what it has held, so work that comes again and again keeps to these few instead of
/// starting a thread each time. A thread is started only when work finds all of them busy, and lives until the set is
/// disposed.
/// </summary>
public sealed class WorkerThreads(string name, int most) : TaskScheduler, IDisposable
{
    private readonly Queue<Task> waiting = [];

    // An object rather than a Lock, as idle threads wait on it.
    private readonly object gate = new();
    private int started;
    private int idle;
    private bool isEnding;

    public override int MaximumConcurrencyLevel => most;

    /// <summary>Lets the threads finish what is queued, and end.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isEnding = true;
            Monitor.PulseAll(gate);
        }
    }

    protected override void QueueTask(Task task)
    {
        lock (gate)
        {
            if (isEnding)
            {
                // Whatever the game starts on its way out still runs.
                ThreadPool.UnsafeQueueUserWorkItem(_ => TryExecuteTask(task), null);
                return;
            }
            waiting.Enqueue(task);
            if (idle > 0)
            {
                idle--;
                Monitor.Pulse(gate);
            }
            else if (started < most)
            {
                started++;
                new Thread(Work) { IsBackground = true, Name = name }.UnsafeStart();
            }
        }
    }

    // A thread that waits for the work leaves it to these, or the main thread would hold native memory of its own.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (gate)
            return [.. waiting];
    }

    private void Work()
    {
        while (Next() is { } task)
            TryExecuteTask(task);
    }

    private Task? Next()
    {
        lock (gate)
        {
            while (waiting.Count == 0)
            {
                if (isEnding)
                    return null;
                // Whoever queues work next wakes this thread, and counts it busy from then on.
                idle++;
                Monitor.Wait(gate);
            }
            return waiting.Dequeue();
        }
    }
}

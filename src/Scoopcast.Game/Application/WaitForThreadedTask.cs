namespace Scoopcast.Game;

/// <summary>Runs an action on a new thread and holds a routine until it has returned or failed.</summary>
public sealed class WaitForThreadedTask : IWaitCondition
{
    private volatile bool isRunning = true;

    /// <param name="priority">Not applied: every worker runs at the normal priority.</param>
    public WaitForThreadedTask(Action task, ThreadPriority priority = ThreadPriority.Normal) =>
        Background.Run(() =>
        {
            Guard.Run(task);
            isRunning = false;
        });

    public bool keepWaiting => isRunning;

    bool IWaitCondition.KeepWaiting => keepWaiting;

    public static implicit operator Wait(WaitForThreadedTask wait) => Wait.For(wait);
}

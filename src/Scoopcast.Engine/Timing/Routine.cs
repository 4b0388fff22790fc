namespace Scoopcast.Engine;

/// <summary>A method that runs across frames, yielding a <see cref="Wait"/> between its steps.</summary>
public sealed class Routine : IWaitCondition
{
    // Frame times are summed in floating point: without this, 30 frames of 1/60 s can fall short of half a second.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly int? epoch;
    private readonly Stack<IEnumerator<Wait>> steps;
    private bool stopped;
    private Wait wait;
    private int waitFrame;
    private double deadline;

    internal Routine(Component owner, IEnumerator<Wait> first, bool stopsWhenHidden)
    {
        this.owner = owner;
        epoch = stopsWhenHidden ? owner.RoutineEpoch : null;
        steps = new([first]);
    }

    public bool IsRunning => !stopped && !owner.IsDestroyed && (epoch is null || epoch == owner.RoutineEpoch);

    bool IWaitCondition.KeepWaiting => IsRunning;

    public void Stop() => stopped = true;

    /// <summary>Takes the next step if the wait is over; a new routine takes its first in any case.</summary>
    internal void Resume(Clock clock, bool endOfFrame, bool isNew = false)
    {
        try
        {
            if (IsRunning && (isNew || IsDue(clock, endOfFrame)))
                Step(clock);
        }
        catch (Exception e)
        {
            Stop();
            Log.Unhandled(e);
        }
    }

    /// <summary>Runs the finally blocks of a routine that was cut short.</summary>
    internal void Release()
    {
        while (steps.TryPop(out var step))
            Guard.Run(step, static self => self.Dispose());
    }

    private bool IsDue(Clock clock, bool endOfFrame)
    {
        if (endOfFrame || wait.Kind == WaitKind.EndOfFrame)
            return endOfFrame && wait.Kind == WaitKind.EndOfFrame;
        return clock.Frame > waitFrame
            && wait.Kind switch
            {
                WaitKind.GameTime => clock.Now >= deadline - Tolerance,
                WaitKind.RealTime => clock.RealNow >= deadline - Tolerance,
                _ => wait.Subject switch
                {
                    Func<bool> condition => condition(),
                    IWaitCondition condition => !condition.KeepWaiting,
                    _ => true,
                },
            };
    }

    private void Step(Clock clock)
    {
        while (IsRunning && steps.TryPeek(out var step))
        {
            if (!step.MoveNext())
            {
                steps.Pop();
            }
            else if (step.Current.Subject is IEnumerator<Wait> nested)
            {
                steps.Push(nested);
            }
            else
            {
                wait = step.Current;
                waitFrame = clock.Frame;
                deadline = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration;
                return;
            }
        }
        Stop();
    }
}

namespace Scoopcast.Engine;

public abstract partial class Component
{
    /// <summary>Counts the calls of <see cref="StopAllRoutines"/>; a routine ends when it has moved on.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the first step at once. The routine stops when the node hides, and never starts on a hidden one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps, stopsWhenHidden: true);
        if (Node.ActiveInHierarchy)
        {
            App.Current.Routines.Start(routine);
        }
        else
        {
            routine.Stop();
            Log.Warning($"A routine of {GetType().Name} was not started: '{Node.Path}' is hidden.");
        }
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> after a wait, as a routine of this component.</summary>
    public Routine After(Wait wait, Action action) => StartRoutine(CallAfter(wait, action));

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Completes after <paramref name="seconds"/> of game time; see <see cref="Await(Wait)"/>.</summary>
    public Task Delay(float seconds) => Await(Wait.Seconds(seconds));

    public Task DelayReal(float seconds) => Await(Wait.RealSeconds(seconds));

    /// <summary>Completes when the wait ends, shown or hidden. If the component is destroyed first, it never does.</summary>
    public Task Await(Wait wait)
    {
        var done = new TaskCompletionSource();
        App.Current.Routines.Start(new Routine(this, CallAfter(wait, done.SetResult), stopsWhenHidden: false));
        return done.Task;
    }

    /// <summary>The task's result, unless the component is destroyed first: then the awaiting code never resumes.</summary>
    public async Task<T> Await<T>(Task<T> task)
    {
        var result = await task;
        return IsDestroyed ? await new TaskCompletionSource<T>().Task : result;
    }

    private static IEnumerator<Wait> CallAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}

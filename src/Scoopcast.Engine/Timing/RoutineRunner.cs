namespace Scoopcast.Engine;

/// <summary>Resumes the routines of one game, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(App.Current.Clock, endOfFrame: false, isNew: true);
    }

    public void Resume(bool endOfFrame)
    {
        var clock = App.Current.Clock;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(clock, endOfFrame);
        for (int i = 0; i < routines.Count; i++)
        {
            if (!routines[i].IsRunning)
                routines[i].Release();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

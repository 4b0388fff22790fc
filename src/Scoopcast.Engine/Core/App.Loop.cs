using System.Diagnostics;

namespace Scoopcast.Engine;

public sealed partial class App
{
    private readonly List<(StartupStage Stage, Action Hook)> startupHooks = [];

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Set when the game asks its host to end it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>How long the last tick took by the wall clock, and how long ticks take as a rule.</summary>
    public (TimeSpan Last, TimeSpan Usual) TickTime { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>The frames a second that the game asks of its host.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public static void RequestQuit() => Current.QuitRequested = true;

    /// <summary>Hooks of one stage run in the order in which they are added.</summary>
    public void OnStartup(StartupStage stage, Action hook) => startupHooks.Add((stage, hook));

    public void Start(string firstScene)
    {
        MakeCurrent();
        RunHooks(StartupStage.Registration);
        RunHooks(StartupStage.BeforeFirstScene);
        State<SceneLoader>().Switch(firstScene);
        RunHooks(StartupStage.AfterFirstScene);
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the one before.</summary>
    public void Tick(float seconds)
    {
        long start = Stopwatch.GetTimestamp();
        RunTick(seconds);
        var last = Stopwatch.GetElapsedTime(start);
        TickTime = (last, TickTime.Usual == TimeSpan.Zero ? last : TickTime.Usual * 0.95 + last * 0.05);
    }

    private void RunTick(float seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        State<SceneLoader>().FinishPendingLoad();
        MainThread.RunPosted();
        Stage.RunFirstFrames();
        State<InputRouter>().Dispatch();
        while (Clock.TakeFixedStep())
            Stage.Broadcast(static component => component.FixedUpdate());
        Stage.Broadcast(static component => component.Update());
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Clock);
        Stage.RunFirstFrames();
        Stage.Broadcast(static component => component.LateUpdate());
        Routines.Resume(endOfFrame: true);
        Stage.EndFrame();
        Stage.Root.RebuildLayout(force: false);
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        MakeCurrent();
        HasFocus = focused;
        if (!focused)
            State<InputRouter>().Cancel();
        Stage.Broadcast(component => component.OnFocus(focused), needsFirstFrame: false);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        MakeCurrent();
        IsPaused = paused;
        Stage.Broadcast(component => component.OnPause(paused), needsFirstFrame: false);
    }

    /// <summary>Ends the game in good order: pause, then quit.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        MakeCurrent();
        SetPaused(true);
        HasQuit = true;
        Stage.Broadcast(static component => component.OnQuit(), needsFirstFrame: false);
    }

    private void RunHooks(StartupStage stage)
    {
        foreach (var (_, hook) in startupHooks.FindAll(entry => entry.Stage == stage))
            Guard.Run(hook);
    }
}

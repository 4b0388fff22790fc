using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Scoopcast.Desktop;

namespace Scoopcast.Driver;

/// <summary>
/// Hosts the real game on a manual clock, as a rule without a window. A fault in the game is thrown from the step that met it.
/// While it lives it is the current game of the code that made it, which must not await.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const string EmptyScene = "Empty";

    private static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<string> faults = new();
    private readonly DriverOptions options;
    private readonly PlayerFolder folder;
    private readonly GameWindow? window;
    private readonly string firstScene;

    private GameDriver(DriverOptions options, string firstScene)
    {
        (this.options, this.firstScene) = (options, firstScene);
        folder = PlayerFolder.Open(options.DataFolder ?? Directory.CreateTempSubdirectory("scoopcast-").FullName);
        WriteConfig("settings.json", options.Settings);
        WriteConfig("remote-config.json", options.Remote);
        Clock = new ManualClock(options.Date);
        window = options.WindowSize is { } size ? GameWindow.Open(options.Drawing, size, waitsForDisplay: false) : null;
        App = StartGame();
    }

    public event Action<FrameCost>? FramePlayed;

    public App App { get; private set; }

    public ManualClock Clock { get; }

    public string DataFolder => folder.Location;

    public LocalDevice Device { get; } =
        new()
        {
            TotalMemoryMb = 8192,
            FreeMemoryMb = 4096,
            Culture = CultureInfo.InvariantCulture,
        };

    public LocalReachability Network { get; } = new();

    /// <summary>The links that the game has opened.</summary>
    public List<string> Links { get; } = [];

    /// <summary>Everything logged since the driver was made.</summary>
    public IReadOnlyCollection<LogEntry> Log => log;

    /// <summary>On: each frame first lets background work finish, so that a run does not depend on the machine's speed.</summary>
    public bool WaitsForBackground { get; set; } = true;

    /// <summary>Starts the game as the window does, at the splash.</summary>
    public static GameDriver Launch(DriverOptions? options = null) => new(options ?? new(), ScoopcastGame.FirstScene);

    /// <summary>Starts with an empty scene, to try one piece on its own.</summary>
    public static GameDriver Bare(DriverOptions? options = null) => new(options ?? new(), EmptyScene);

    /// <summary>Puts an element into the scene.</summary>
    public T Show<T>(T element)
        where T : IElement
    {
        App.MakeCurrent();
        return App.Root.AddChild(element);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            App.MakeCurrent();
            if (WaitsForBackground && !Background.WaitUntilIdle(LongestBackgroundWork))
                throw new DriverException("Background work does not end.");
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            window?.HandleEvents();
            App.Tick(FrameSeconds);
            window?.Present();
            FramePlayed?.Invoke(
                new FrameCost(
                    Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                    GC.GetAllocatedBytesForCurrentThread() - allocated
                )
            );
            ThrowFaults();
        }
    }

    /// <summary>Draws the same frame again without playing, and tells how long it took.</summary>
    public double Redraw()
    {
        App.MakeCurrent();
        long start = Stopwatch.GetTimestamp();
        window?.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays on until the condition holds, for at most <paramref name="seconds"/> of game time.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        App.MakeCurrent();
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds >= seconds)
                throw new DriverException($"After {seconds} s, still waiting for: {what}\nOn screen:\n{Tree()}");
            Step();
        }
    }

    /// <summary>Plays on until a task of the game has ended, and gives its result.</summary>
    public T Finish<T>(Task<T> task)
    {
        Until(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Minimises the window and restores it after <paramref name="time"/> by the wall clock.</summary>
    public void Minimise(TimeSpan time)
    {
        App.SetFocus(false);
        App.SetPaused(true);
        Clock.Advance(time);
        App.SetPaused(false);
        App.SetFocus(true);
        Step();
    }

    /// <summary>Ends the game and launches it again on the same folder.</summary>
    /// <param name="crash">The game gets no pause and no quit, as when its process is killed.</param>
    /// <param name="whileClosed">Runs between the two, for changes to the files or the clock.</param>
    public void Restart(bool crash = false, Action? whileClosed = null)
    {
        EndGame(crash);
        ThrowFaults();
        whileClosed?.Invoke();
        App = StartGame();
    }

    /// <summary>The faults met so far, which then no longer fail anything: for tests that cause one on purpose.</summary>
    public IReadOnlyList<string> TakeFaults(Action cause)
    {
        var taken = new List<string>();
        try
        {
            cause();
        }
        catch (GameFaultException e)
        {
            taken.AddRange(e.Faults);
        }
        return [.. taken, .. DrainFaults()];
    }

    public void Dispose()
    {
        EndGame(crash: false);
        window?.Dispose();
        folder.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        ThrowFaults();
    }

    private App StartGame()
    {
        var app = ScoopcastGame.Create(
            new AppOptions
            {
                DataFolder = DataFolder,
                WallClock = Clock,
                Seed = options.Seed,
                Arguments = options.Arguments,
            },
            withPublisher: firstScene != EmptyScene
        );
        app.Journal.Written += Record;
        app.Provide<IDevice>(Device);
        app.Provide<IReachability>(Network);
        app.Provide<ILinks>(new RecordedLinks(Links));
        Scenes.Register(EmptyScene, () => new Node(EmptyScene));
        window?.Attach(app);
        options.Prepare?.Invoke(app);
        app.Start(firstScene);
        return app;
    }

    private void EndGame(bool crash)
    {
        if (App.IsDisposed)
            return;
        App.MakeCurrent();
        if (!crash)
            App.Quit();
        if (WaitsForBackground)
            Background.WaitUntilIdle(LongestBackgroundWork);
        App.Dispose();
    }

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level == LogLevel.Fault)
            faults.Enqueue(entry.Message);
    }

    private void ThrowFaults()
    {
        if (!faults.IsEmpty)
            throw new GameFaultException(DrainFaults());
    }

    private List<string> DrainFaults()
    {
        var drained = new List<string>();
        while (faults.TryDequeue(out string? fault))
            drained.Add(fault);
        return drained;
    }

    private void WriteConfig(string file, Dictionary<string, object> values)
    {
        if (values.Count > 0)
            File.WriteAllText(Path.Combine(DataFolder, file), JsonSerializer.Serialize(values));
    }

    private sealed class RecordedLinks(List<string> opened) : ILinks
    {
        bool ILinks.Launch(Uri address)
        {
            opened.Add(address.AbsoluteUri);
            return true;
        }
    }
}

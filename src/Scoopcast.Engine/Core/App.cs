using System.Collections.Concurrent;

namespace Scoopcast.Engine;

/// <summary>One running game and all of its state. Static members everywhere forward to the current one.</summary>
public sealed partial class App : IDisposable
{
    private static readonly AsyncLocal<App?> Ambient = new();

    private readonly ConcurrentDictionary<Type, object> states = new();
    private readonly Stack<IDisposable> disposables = new();
    private readonly Lock creation = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    /// <summary>Makes the game and makes it current for the calling code.</summary>
    public App(AppOptions options)
    {
        Options = options;
        Journal = new Journal(Path.Combine(options.DataFolder, "logs", "game.log"), options.WallClock);
        MakeCurrent();
        Stage = new Stage();
    }

    public static App Current => Ambient.Value ?? throw new InvalidOperationException("No game is running here.");

    public static App? CurrentOrNull => Ambient.Value;

    /// <summary>The player's folder.</summary>
    public static string DataFolder => Current.Options.DataFolder;

    /// <summary>The view: the parent of every top-level node.</summary>
    public static Node Root => Current.Stage.Root;

    /// <summary>The strip below the view, as high as <see cref="Screen.Footer"/>.</summary>
    public static Node Footer => Current.Stage.Footer;

    public AppOptions Options { get; }

    public Journal Journal { get; }

    public bool IsDisposed { get; private set; }

    internal Stage Stage { get; }

    internal Clock Clock { get; } = new();

    internal MainThreadContext MainThread { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>The current game's one <typeparamref name="T"/>, made on first use and disposed with the game.</summary>
    public static T State<T>()
        where T : class, new() => Service(static () => new T());

    /// <summary>What the host provided for <typeparamref name="T"/>, or else the local implementation.</summary>
    public static T Service<T>(Func<T> makeLocal)
        where T : class
    {
        var app = Current;
        if (app.states.TryGetValue(typeof(T), out object? known))
            return (T)known;
        lock (app.creation)
            return app.states.TryGetValue(typeof(T), out known) ? (T)known : app.Provide(makeLocal());
    }

    /// <summary>Puts <paramref name="service"/> in the place of the local implementation.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        lock (creation)
        {
            states[typeof(T)] = service;
            if (service is IDisposable disposable)
                disposables.Push(disposable);
        }
        return service;
    }

    /// <summary>Points the static members, and awaits begun from here, at this game.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>Releases everything. Without a <see cref="Quit"/> before, the game gets no chance to save.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        MakeCurrent();
        IsDisposed = true;
        while (TakeDisposable() is { } disposable)
            Guard.Run(disposable, static state => state.Dispose());
        Journal.Dispose();
        Ambient.Value = null;
        SynchronizationContext.SetSynchronizationContext(outerContext is MainThreadContext ? null : outerContext);
    }

    private IDisposable? TakeDisposable()
    {
        lock (creation)
            return disposables.TryPop(out var disposable) ? disposable : null;
    }
}

/*
 * Keeps one host component across scene loads and turns its engine callbacks into static events
 * and service calls. Focus and pause both lead to SetStopped, where the GameStop flag lets only a
 * change of state through. On a stop the event is raised first and the terminal services run after
 * it; on a continue the pioneer services run before the event. The host, flags and handlers are
 * kept together in the State object that App.State hands out.
 */
namespace Zephro;

/// <summary>
/// The component that the SDK hangs on. It gives the frame tick, and turns focus, pause and quit into stop and
/// continue. Its events are raised on the main thread and may be subscribed to from any.
/// </summary>
public sealed class FGameObj : Component
{
    private const string HostName = "Zephro";

    public static event EventHandler? OnUpdate
    {
        add => S.Updated += value;
        remove => S.Updated -= value;
    }

    public static event EventHandler? OnGameStop
    {
        add => S.Stopped += value;
        remove => S.Stopped -= value;
    }

    public static event EventHandler? OnGameContinue
    {
        add => S.Continued += value;
        remove => S.Continued -= value;
    }

    /// <summary>Main thread only.</summary>
    public static FGameObj Instance => S.Host is { IsDestroyed: false } host ? host : S.Host = FindOrCreate();

    public static bool ApplicationRunning => S.Running;

    /// <summary>True between a stop and the next continue.</summary>
    public static bool IsStopped => S.GameStop;

    public IReadOnlyList<IPioneerService> PioneerServices => field ??= [new FThreadService()];

    public IReadOnlyList<ITerminalService> TerminalServices => field ??= [FDataPool.Instance];

    private static State S => App.State<State>();

    public T AddIfNotExist<T>()
        where T : Component, new() => Node.GetOrAdd<T>();

    /// <summary>
    /// An existing component of a derived type also counts as present. If the new instance is not a
    /// Component, the cast gives null and CannotCreate is thrown.
    /// </summary>
    public Component AddIfNotExist(Type type) =>
        Node.Components.FirstOrDefault(type.IsInstanceOfType)
        ?? Node.AddComponent(Activator.CreateInstance(type) as Component ?? throw FGenerics.CannotCreate(type));

    protected override void OnCreated() => S.Running = true;

    protected override void Update() => Attempt(S, static state => state.RaiseUpdate());

    protected override void OnFocus(bool focused) => SetStopped(!focused);

    protected override void OnPause(bool paused) => SetStopped(paused);

    /// <summary>
    /// Running is cleared first, so stop handlers already read ApplicationRunning as false.
    /// CheckGameStop returns at once when the game is stopped, hence the direct call to the
    /// services in that case.
    /// </summary>
    protected override void OnQuit()
    {
        S.Running = false;
        // A window without focus plays on, so there may be more to save than there was at the stop.
        if (IsStopped)
            RunTerminalServices();
        else
            CheckGameStop();
    }

    /// <summary>
    /// Instance comes here when it holds no live host. Node and component are each looked up before
    /// being made, so an existing one is reused.
    /// </summary>
    private static FGameObj FindOrCreate()
    {
        var node = App.Root.Find(HostName) ?? Node.Create(HostName);
        node.SurvivesSceneLoads = true;
        var host = node.GetOrAdd<FGameObj>();
        host.Enabled = true;
        return host;
    }

    /// <summary>
    /// An exception ends only this call. When an event is raised, the handlers after the failing
    /// one are skipped, but the services that follow still run.
    /// </summary>
    private static void Attempt<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception e)
        {
            Log.Error("A handler of the publisher SDK failed", e);
        }
    }

    /// <summary>
    /// Losing focus and then pausing gives one stop. Whichever of the two returns first gives the
    /// continue, and the other then changes nothing.
    /// </summary>
    private void SetStopped(bool stopped)
    {
        if (stopped)
            CheckGameStop();
        else
            CheckGameContinue();
    }

    private void CheckGameStop()
    {
        if (IsStopped)
            return;
        // Set before the event, so handlers see IsStopped as true and a nested stop returns early.
        S.GameStop = true;
        Attempt(S, static state => state.RaiseStop());
        RunTerminalServices();
    }

    private void CheckGameContinue()
    {
        if (!IsStopped)
            return;
        S.GameStop = false;
        foreach (var service in PioneerServices)
            Attempt(service, static pioneer => pioneer.OnPreContinue());
        Attempt(S, static state => state.RaiseContinue());
    }

    private void RunTerminalServices()
    {
        foreach (var service in TerminalServices)
            Attempt(service, static terminal => terminal.OnPostStop());
    }

    private sealed class State
    {
        public FGameObj? Host;
        public volatile bool Running;
        public volatile bool GameStop;

        /// <summary>
        /// Adding or removing a handler swaps the delegate atomically, which is what allows
        /// subscribing from other threads while an event is raised.
        /// </summary>
        public event EventHandler? Updated;
        public event EventHandler? Stopped;
        public event EventHandler? Continued;

        public void RaiseUpdate() => Updated?.Invoke(null, EventArgs.Empty);

        public void RaiseStop() => Stopped?.Invoke(null, EventArgs.Empty);

        public void RaiseContinue() => Continued?.Invoke(null, EventArgs.Empty);
    }
}

using System.Collections;

namespace Zephro;

/// <summary>Starts the SDK: hooks it into the engine's start-up, and runs its steps in a fixed order.</summary>
public static class ZephroMain
{
    public static event EventHandler? OnInitComplete
    {
        add => S.OnInitComplete += value;
        remove => S.OnInitComplete -= value;
    }

    public static ExecState InitState
    {
        get => S.InitState;
        set => S.InitState = value;
    }

    public static bool InitComplete => InitState == ExecState.Succeed;

    private static State S => App.State<State>();

    /// <summary>All that a game has to do to get the SDK.</summary>
    public static void AddStartupHooks(App app)
    {
        app.OnStartup(StartupStage.Registration, FFile.OnStart);
        app.OnStartup(StartupStage.Registration, FDeviceInfoRepo.Init);
        app.OnStartup(StartupStage.BeforeFirstScene, Init);
        app.OnStartup(StartupStage.AfterFirstScene, FThreadService.Init);
        app.OnStartup(StartupStage.AfterFirstScene, FAction.InitFAction);
        app.OnStartup(StartupStage.AfterFirstScene, PlayTimeCheckService.Init);
        app.OnStartup(StartupStage.AfterFirstScene, RetentionCheckService.Init);
        app.OnStartup(StartupStage.AfterFirstScene, AnalyticConfigs.AssignEvent);
        app.OnStartup(StartupStage.AfterFirstScene, LogSendService.Init);
        app.OnStartup(StartupStage.AfterFirstScene, CorePopupForceUpdate.Init);
    }

    public static void Init() => Run(new ZephroAdvertisingId(), new ZephroSDKInit(), new ZephroConfig.FConfigInit());

    internal static void Run(params IFInit[] steps)
    {
        if (ExecStates.CanStart(InitState))
            new SequenceWrap(InitIEnumerator(steps), OnDropOut).Start();
    }

    // A failed step is abandoned, and start-up still ends in success: the game does not depend on any one of them.
    private static IEnumerator InitIEnumerator(IFInit[] steps)
    {
        InitState = ExecState.Processing;
        foreach (var step in steps)
            yield return step.Init();
        InitState = ExecState.Succeed;
        S.RaiseInitComplete();
    }

    private static void OnDropOut(Exception failure)
    {
        InitState = ExecState.Failed;
        Log.Error("A start-up step of the publisher SDK failed", failure);
    }

    private sealed class State
    {
        public volatile ExecState InitState;

        public event EventHandler? OnInitComplete;

        public void RaiseInitComplete() => OnInitComplete?.Invoke(null, EventArgs.Empty);
    }
}

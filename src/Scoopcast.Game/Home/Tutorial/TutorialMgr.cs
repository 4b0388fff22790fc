namespace Scoopcast.Game;

/// <summary>Plays one authored guide at a time, step by step, and remembers which guides the player has had.</summary>
public static class TutorialMgr
{
    private const string OpenedKeyPrefix = "tut_";

    public static bool IsRunning => S._currentTutorial is not null;

    private static State S => App.State<State>();

    private static bool IsInSameScene => S.prevScene == S.currentScene;

    public static void SetupCallback(Action? onStart, Action? onFinish) =>
        (S.OnTutorialStart, S.OnTutorialFinsh) = (onStart, onFinish);

    public static void ClearCallback() => S.OnTutorialFinsh = null;

    public static bool CanShowTutorial() => PopupManager.Instance.m_StackPopupOrder.Count == 0;

    public static bool IsTutorialOpened(string name_code) => UserData.GetDataInt(OpenedKeyPrefix + name_code) == 1;

    public static void SetTutorialOpened(string name_code) => UserData.SetDataInt(OpenedKeyPrefix + name_code, 1);

    public static string GetMessage(TutorialAction action) =>
        LanguageUtils.GetLocalizeShort($"tutorial_{action.tutorialId}_{action.id}", LanguageCategory.Default);

    public static bool ShowTutorial(string name_code, Action? onStart, Action? onFinish, bool checkAction = false)
    {
        SetupCallback(onStart, onFinish);
        return ShowTutorial(name_code, checkAction);
    }

    /// <summary>Starts a guide whether or not the player has had it, unless another is running.</summary>
    /// <param name="checkAction">Makes no difference.</param>
    public static bool ShowTutorial(string name_code, bool checkAction = false)
    {
        if (IsRunning)
            return Refuse("another guide is running");
        if (DBHelper.GetTutorialByNameCode(name_code) is not { } guide)
            return false;
        // A copy, so that steps added to this showing do not stay in the record.
        S.listAction = [.. DBHelper.GetTutorialActions(guide.tutorialId)];
        if (S.listAction.Count == 0)
            return Refuse("it has no steps");

        SimpleLog.Log("Show tutorial", name_code);
        S._currentTutorial = guide;
        BeginStep(0);
        var onStart = S.OnTutorialStart;
        S.OnTutorialStart = null;
        onStart?.Invoke();
        return true;

        bool Refuse(string reason)
        {
            SimpleLog.Log($"Tutorial {name_code} is not shown: {reason}");
            SetupCallback(null, null);
            return false;
        }
    }

    public static void AddCustomAction(TutorialAction action) => S.listAction?.Add(action);

    public static void NextAction()
    {
        if (S._currentTutorialAction is { } step && --S.actionRepeat > 0)
            ShowAction(step);
        else
            BeginStep(S.actionIndex + 1);
    }

    /// <summary>Takes up the current step in the scene that has just been loaded.</summary>
    public static void UpdateScene()
    {
        if (IsRunning)
            BeginStep(S.actionIndex, justChangeScene: true);
    }

    public static void Skip() => CloseTutorial();

    public static void CloseTutorial()
    {
        SimpleLog.Log("Close tutorial");
        if (S._currentTutorial is { } guide)
            SetTutorialOpened(guide.name_code);
        (S._currentTutorial, S._currentTutorialAction, S.listAction, S.actionIndex) = (null, null, null, 0);
        S.showing++;
        var onFinish = S.OnTutorialFinsh;
        SetupCallback(null, null);
        // The mask goes first, as the callback may start a guide that needs a new one.
        PopupTutorialMask.instance?.RemovePopup();
        onFinish?.Invoke();
    }

    public static void ShowAction(TutorialAction action, bool justChangeScene = false)
    {
        S.showing++;
        S.currentScene = action.scene;
        S.prevScene = (S.listAction?.ElementAtOrDefault(S.actionIndex - 1) ?? action).scene;
        if (action.action is TutorialActionType.Click or TutorialActionType.Speak)
            ShowMask(action, justChangeScene);
        else if (action.action == TutorialActionType.Wait)
            DoWait(action, justChangeScene);
    }

    public static void ShowMask(TutorialAction action, bool justChangeScene)
    {
        if (IsRunning && action.data is { } data)
            PopupTutorialMask.getInstance().ShowDelay(action, canSkip: data.force < 1, justChangeScene);
    }

    /// <summary>A wait that opens a new scene goes on only once that scene has come.</summary>
    public static void DoWait(TutorialAction action, bool justChangeScene)
    {
        PopupTutorialMask.instance?.Hide();
        int showing = S.showing;
        CallFuncDelay.CallFunc(
            action.data?.time_wait ?? 0,
            false,
            () =>
            {
                if (showing == S.showing && (justChangeScene || IsInSameScene))
                    NextAction();
            }
        );
    }

    /// <summary>A target that is missing ends the guide, unless its scene is still to come.</summary>
    public static void TargetNull()
    {
        if (IsInSameScene)
            Skip();
    }

    private static void BeginStep(int index, bool justChangeScene = false)
    {
        if (S.listAction?.ElementAtOrDefault(index) is not { } step)
        {
            SimpleLog.Log("Tutorial finish");
            CloseTutorial();
            return;
        }
        (S.actionIndex, S._currentTutorialAction, S.actionRepeat) = (index, step, step.data?.repeat_action ?? 0);
        ShowAction(step, justChangeScene);
    }

    private sealed class State
    {
        public Tutorial? _currentTutorial;
        public List<TutorialAction>? listAction;
        public TutorialAction? _currentTutorialAction;
        public int actionIndex;

        /// <summary>How many more times the current step is shown.</summary>
        public int actionRepeat;
        public Action? OnTutorialStart;
        public Action? OnTutorialFinsh;
        public string? prevScene = "";
        public string? currentScene = "";

        /// <summary>Changes with every step shown, so that a wait which has been overtaken does not move the guide.</summary>
        public int showing;
    }
}

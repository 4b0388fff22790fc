namespace Scoopcast.Game;

/// <summary>The scene that the game lives in: five sub-screens, and the one way home from every mode.</summary>
public sealed partial class GameScene : MyScene
{
    /// <summary>The preference that is 1 once the first-play hints have been shown.</summary>
    public const string FirstPlayKey = "FIRST_HAND_TUT_PLAY";

    private const float TransitionSeconds = 0.5f;

    private int lastPopupHideFrame = -1;

    /// <summary>The running controller; null until the scene is loaded.</summary>
    public static GameScene? instance
    {
        get => App.State<Slot>().Scene is { IsDestroyed: false } scene ? scene : null;
        private set => App.State<Slot>().Scene = value;
    }

    /// <summary>The scene is loaded and shows its home sub-screen.</summary>
    public static bool IsHome => instance?.m_CurrentSubScreen == HomeSubScreen.Home;

    public HomeSubScreen m_CurrentSubScreen { get; private set; } = HomeSubScreen.Home;

    /// <summary>One sub-screen is making way for another, and nothing on either can be pressed.</summary>
    public bool IsInTransition => shield.Active;

    private static bool HasMadeIceCream => GamePlayerPrefs.GetInt(FirstPlayKey, 0) > 0;

    private static IceCreamType MakingMode => GameDataManager.getInstance().m_MakeIceCreamMode;

    public void SwitchPanel(HomeSubScreen subScreen, bool force = false)
    {
        if (subScreen == m_CurrentSubScreen && !force)
            return;
        m_CurrentSubScreen = subScreen;
        bool home = subScreen == HomeSubScreen.Home;
        m_MainHomePanel.SetActive(home);
        m_BeginLivePanel.SetActive(subScreen == HomeSubScreen.BeginLive);
        m_MakingIceCreamPanel.SetActive(subScreen == HomeSubScreen.MakeIceCream);
        m_LiveMukbangPanel.SetActive(subScreen == HomeSubScreen.Live);
        m_DecorationPanel.SetActive(subScreen == HomeSubScreen.Decoration);
        m_CharacterPanel.SetActive(subScreen is not (HomeSubScreen.MakeIceCream or HomeSubScreen.Live));
        m_CharacterPanel.ClearsSides = home;
        UIHeader.getInstance().ShowBtnSettings(home);
        if (!home)
            return;
        AnnounceAfter(AfterHomeSeconds);
        m_TutHandFirstPlay.SetActive(!HasMadeIceCream);
    }

    public void OnClickMainHome(bool force)
    {
        SwitchPanel(HomeSubScreen.Home, force);
        m_CharacterPanel.ResetToNormalState();
    }

    /// <summary>Closes the current mode and comes home.</summary>
    /// <remarks>A play without its result is reported as given up first, while it still counts as playing.</remarks>
    /// <param name="response">What the mode granted, if anything.</param>
    public static void LeaveModeForHome(BaseRewardResponse? response = null)
    {
        InGameManager.LeavePlay();
        instance?.ResetToMain(response);
    }

    /// <summary>Comes home from a mode.</summary>
    /// <param name="response">What the mode granted, if anything.</param>
    public void ResetToMain(BaseRewardResponse? response = null)
    {
        SoundConfig.getInstance().PlayMusicHome();
        InGameManager.IS_PLAYING = false;
        mayOffer = true;
        OnClickMainHome(force: true);
        m_CharacterPanel.ResetCharacter();
        m_CharacterPanel.SetActive(true);
        if (response is not null)
            AfterLevelProcess(response).Forget();
    }

    public void ShowUIHome() => m_UIHome.Active = true;

    public void HideUIHome() => m_UIHome.Active = false;

    public void OnClickToBeginLive() => Transition(ToBeginLive());

    public void OnClickMakingIceCream()
    {
        if (!HasMadeIceCream)
            GamePlayerPrefs.SetInt(FirstPlayKey, 1);
        SwitchPanel(HomeSubScreen.MakeIceCream);
        m_MakingIceCreamPanel.ToMakeIceCreamMode(MakingMode);
    }

    public void ToLiveMukbangScreen()
    {
        SwitchPanel(HomeSubScreen.Live);
        m_LiveMukbangPanel.ToMukbangScreenMode(MakingMode);
    }

    public void OnClickDecoration() => Transition(ToDecoration());

    public void FromDecoToHomeState() => Transition(FromDecoration());

    protected override void OnCreated()
    {
        AwardUtils.CheckExistingAward();
        AddCommonComponentsForButtons();
        GamePrefabManager.getInstance().LoadPrefabs();
        IngameNotificationCenter.DefaultCenter.AddObserver(GameEvent.POPUP_HIDE, OnHidePopup);
        UIHeader.getInstance().Show();
        OnClickMainHome(force: true);
    }

    protected override void OnFirstFrame()
    {
        SoundConfig.getInstance().PlayMusicHome();
        CheckAndShowDailyLogin();
        ListenForLinks();
        InGameManager.IS_PLAYING = false;
        DayLoginUtils.IsNewDay();
        CheckNewAward().Forget();
    }

    protected override void LateUpdate()
    {
        // The key that has just closed a popup is not also a wish to quit.
        if (Input.BackReleased && IsAtRestAtHome && m_UIHome.Active && lastPopupHideFrame != Time.Frame)
            PopupMessage.ShowQuitGame();
    }

    protected override void OnDestroyed() =>
        IngameNotificationCenter.DefaultCenter.RemoveObserver(GameEvent.POPUP_HIDE, OnHidePopup);

    /// <summary>Runs the steps unless another transition is under way, as it is at the second of two clicks.</summary>
    private void Transition(IEnumerator<Wait> steps)
    {
        if (!IsInTransition)
            StartRoutine(Shielded(steps));
    }

    private IEnumerator<Wait> Shielded(IEnumerator<Wait> steps)
    {
        shield.Active = true;
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            shield.Active = false;
        }
    }

    private IEnumerator<Wait> ToBeginLive()
    {
        m_TutHandFirstPlay.Hide();
        m_MainHomePanel.HideUI();
        yield return Wait.Seconds(TransitionSeconds);
        SwitchPanel(HomeSubScreen.BeginLive);
        m_BeginLivePanel.StartLive();
    }

    private IEnumerator<Wait> ToDecoration()
    {
        QLAdUtils.ShowInterstitial("OpenPopupDecoration", null);
        m_MainHomePanel.HideUI();
        m_CharacterPanel.ClearsSides = false;
        m_CharacterPanel.ToDecoState();
        yield return Wait.Seconds(TransitionSeconds);
        SwitchPanel(HomeSubScreen.Decoration);
        m_DecorationPanel.Show();
        TutorialTrigger.TryTrigger(TutorialTrigger.OpenDecoration);
    }

    private IEnumerator<Wait> FromDecoration()
    {
        m_DecorationPanel.HideUI();
        m_DecorationPanel.CheckBeforeHide();
        m_CharacterPanel.ToNormalState();
        yield return Wait.Seconds(TransitionSeconds);
        SwitchPanel(HomeSubScreen.Home);
        CheckNewAward().Forget();
    }

    private sealed class Slot
    {
        public GameScene? Scene { get; set; }
    }
}

/*
 * Runs the testers' panel, whose switches mirror static flags in Constants. A flipped switch
 * writes its flag through Connect, and UpdateUI then applies the flags to the console, the
 * attribution service and the profiler and copies them back to the switches. Expand and Collapse
 * swap the dialog and the floating button, while Show and Hide also set test mode. Every tab
 * change goes through ShowLayoutTest, which refits the frame.
 */
namespace Scoopcast.Game;

/// <summary>The testers' panel: a floating button that opens into five tabs. Test mode is on while it is shown.</summary>
[Template(TemplatePath)]
public sealed partial class UITestGame : SingletonObject<UITestGame>
{
    private const string TemplatePath = "Prefabs/UI/Test/UITestGame";
    private const int AllFeaturesLevel = 20;

    public LayoutTest m_CurLayout { get; private set; }

    public static UITestGame getInstance() => getInstance(TemplatePath, nameof(UITestGame));

    public override void Show()
    {
        base.Show();
        // UITest reads this flag only in OnCreated, so nodes already in the scene do not follow a
        // later change.
        Constants.TEST_MODE = true;
    }

    public override void Hide()
    {
        base.Hide();
        Constants.TEST_MODE = false;
    }

    public void Expand()
    {
        m_PanelCollapse.SetActive(false);
        m_PanelExpand.SetActive(true);
        ShowLayoutTest(LayoutTest.Main);
        UpdateUI();
        // Comes after UpdateUI, which may have just turned the switch on from SHOW_LOG. Turning it
        // off raises Changed, which clears the flag and hides the console, so the panel opens with
        // logging off.
        m_ToggleShowLog.IsOn = false;
    }

    public void Collapse()
    {
        m_PanelCollapse.SetActive(true);
        m_PanelExpand.SetActive(false);
    }

    public void UpdateUI()
    {
        // Setting IsOn can raise Changed, which writes the flag and enters UpdateUI again. That
        // ends because the switch then already matches its flag.
        m_ToggleShowLog.IsOn = Constants.SHOW_LOG;
        // The console needs a tester as well as the flag. Hiding goes through instance, so nothing
        // happens when no console exists.
        if (GameUtils.IsTester() && Constants.SHOW_LOG)
            DebugConsole.getInstance().Show();
        else
            DebugConsole.instance?.Hide();
        IAttribution.Current.SetDebug(Constants.SHOW_LOG);

        m_ToggleShowFPS.IsOn = Constants.SHOW_FPS;
        if (Constants.SHOW_FPS)
            MyMiniProfiler.getInstance().StartCollectData();
        else
            MyMiniProfiler.instance?.Hide();

        m_ToggleEnableAllFeatures.IsOn = Constants.ENABLE_ALL_FEATURES;
        m_ToggleEnableAllShopItems.IsOn = Constants.TEST_SHOP_ITEM;
        m_DeviceInfo.Text =
            $"Device Info: \n - Ram: {IDevice.Current.TotalMemoryMb}"
            + $"\n - Is low device: {ApplicationManager.CheckIsLowDevice()}";
    }

    public void ShowLayoutTest(LayoutTest layoutTest)
    {
        // Set first because FitFrame reads it to place the frame.
        m_CurLayout = layoutTest;
        m_BtnBack.SetActive(layoutTest != LayoutTest.Main);
        m_LayoutMain.SetActive(layoutTest == LayoutTest.Main);
        // Goes through Show rather than SetActive, so the numbers are read afresh each time the
        // tab opens.
        m_LayoutTestGameData.Show(layoutTest == LayoutTest.TestGameData);
        m_LayoutTestLocalNoti.SetActive(layoutTest == LayoutTest.TestLocalNoti);
        m_LayoutTestAds.SetActive(layoutTest == LayoutTest.TestAd);
        m_LayoutDebugPartTime.SetActive(layoutTest == LayoutTest.DebugPartTime);
        FitFrame();
    }

    public void OnClickShowMainPanel() => ShowLayoutTest(LayoutTest.Main);

    public void OnClickTestAd() => ShowLayoutTest(LayoutTest.TestAd);

    public void OnClickShowGameDataPanel() => ShowLayoutTest(LayoutTest.TestGameData);

    public void OnClickShowLocalNotiPanel() => ShowLayoutTest(LayoutTest.TestLocalNoti);

    public void OnClickShowDebugPartTimePanel() => ShowLayoutTest(LayoutTest.DebugPartTime);

    public void OnClickHideUITest()
    {
        // The switches go off first, so their handlers clear both flags and UpdateUI puts away the
        // console and the profiler before the popup hides.
        m_ToggleShowFPS.IsOn = m_ToggleShowLog.IsOn = false;
        BackToTheGame();
        Hide();
    }

    public void OnClickExitTestMode()
    {
        // Cleared and saved before hiding, so that leaving test mode outlasts the session, which
        // merely hiding the panel does not do.
        DBHelper.GameData.data.is_tester = 0;
        DBHelper.SaveGameData(DBHelper.GameData, true);
        Constants.CHEAT_MODE = Constants.BUILT_CHEAT_MODE;
        OnClickHideUITest();
    }

    // Not left to the first frame, which would collapse a panel that is shown and expanded in one go.
    protected override void OnCreated()
    {
        base.OnCreated();
        // An object that is not the singleton's instance gets no handlers and leaves the shared
        // flags alone.
        if (!IsInstance)
            return;
        Connect(m_ToggleShowLog, isOn => Constants.SHOW_LOG = isOn);
        Connect(m_ToggleShowFPS, isOn => Constants.SHOW_FPS = isOn);
        Connect(m_ToggleEnableAllFeatures, EnableAllFeatures);
        Connect(m_ToggleEnableAllShopItems, isOn => Constants.TEST_SHOP_ITEM = isOn);
        m_PanelCollapse.m_OnClick = Expand;
        Collapse();
        UpdateUI();
    }

    private void Connect(Toggle toggle, Action<bool> apply) =>
        toggle.Changed += isOn =>
        {
            // Must precede UpdateUI, which copies the flags to the switches and would otherwise
            // flip this one back.
            apply(isOn);
            UpdateUI();
        };

    private void EnableAllFeatures(bool isOn)
    {
        Constants.ENABLE_ALL_FEATURES = isOn;
        if (!isOn)
            return;
        var gameData = DBHelper.GameData;
        // Only ever raises the level: 7 becomes 20, while 35 stays 35. Switching the feature off
        // returns earlier and does not restore the old level.
        gameData.level = Math.Max(gameData.level, AllFeaturesLevel);
        DBHelper.SaveGameData(gameData, true);
        NotificationCenter.DefaultCenter.PostNotification(this, GameEvent.EVENT_LEVEL_CHANGE);
    }

    // A level alone opens nothing: home has to announce what it brings.
    private void BackToTheGame()
    {
        Collapse();
        GameScene.instance?.CheckNewFeaturesUnlock();
    }
}

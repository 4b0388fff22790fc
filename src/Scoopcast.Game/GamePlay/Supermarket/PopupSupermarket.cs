/*
 * Steers a visit from the closed doors to the return home. Show resets the doors, sets the game
 * mode and puts the shopping floor behind them; a tap slides the doors open, and OnDoorsOpen then
 * clears them away. ToPayCounter and ToLivePanel swap one panel for the next, and Hide with a
 * response leaves the mode, either from the exit box or from the end of the live meal.
 */
namespace Scoopcast.Game;

/// <summary>The supermarket mode: the doors, then the shopping floor, the checkout and the live meal in turn.</summary>
[Template(TemplatePath)]
public sealed partial class PopupSupermarket : SingletonPopup<PopupSupermarket>
{
    private const string TemplatePath = "Prefabs/UI/Popup/" + nameof(PopupSupermarket);
    private const float DoorSeconds = 1.25f;
    private const float StepInSeconds = 0.45f;
    private const float StepInScale = 1.8f;

    /// <summary>The exit is there until the player pays.</summary>
    public bool canClickExit
    {
        // The button's visibility is the only store of this flag, so hiding the button also blocks
        // OnClickHide.
        get => exitButton.Node.Active;
        set => exitButton.SetActive(value);
    }

    public Action? onFinishOpenDoor { get; set; }

    public static PopupSupermarket getInstance() => getInstance(TemplatePath, nameof(PopupSupermarket));

    public override void Show()
    {
        base.Show();
        ResetPopup();
        CheckNewDay();
        GameDataManager.getInstance().m_GameMode = GameMode.SuperMarket;
        InGameManager.BeginPlay();
        m_SupermarketMainPanel.ShowPanel();
        m_SupermarketPayPanel.HidePanel();
        m_SupermarketLivePanel.HidePanel();
        SoundConfig.getInstance().PlayMusicSupermarket();
        UIHeader.getInstance().Show();
    }

    /// <param name="response">What the result granted; null when the player quits.</param>
    public void Hide(BaseRewardResponse? response)
    {
        Hide();
        GameScene.LeaveModeForHome(response);
    }

    public void SetCanClickExit(bool canClick) => canClickExit = canClick;

    public void OnClickOpenDoor()
    {
        m_TextOpen.Active = false;
        // Shuts out a second tap, which would start the sequence again, and frees the leaves from
        // the row layout so that the tweens can move them.
        m_DoorCanvasGroup.Interactive = m_DoorCanvasGroup.BlocksInput = m_DoorLayout.Enabled = false;
        SoundConfig.getInstance().PlaySoundOpenSMDoor();
        m_SupermarketMainPanel.ShowRecommendOrder();

        // 1.25 - 0.45 = 0.8 seconds, so the zoom and the fade start late and end together with the
        // slide.
        const float stepIn = DoorSeconds - StepInSeconds;
        float width = m_LeftDoor.Node.Width;
        this.Sequence()
            .Then(m_LeftDoor.TweenX(-width, DoorSeconds).Relative())
            .Along(m_RightDoor.TweenX(width, DoorSeconds).Relative())
            .Insert(stepIn, m_DoorCanvasGroup.TweenScale(StepInScale, StepInSeconds).Eased(Ease.InQuad))
            .Insert(stepIn, m_DoorCanvasGroup.TweenAlpha(0, StepInSeconds).Eased(Ease.InQuad))
            .Call(OnDoorsOpen);
    }

    public void OnClickHide()
    {
        if (!canClickExit)
            return;
        string title = Text("title_quit_supermarket", "Exit level?");
        PopupMessage.Show(
            Text("msg_quit_supermarket", "Any unsaved process will be lost."),
            title,
            LanguageUtils.GetLocalizeString("exit", "Exit level", LanguageCategory.Common),
            () => Hide(null)
        );
        // The box writes its title in capitals.
        PopupMessage.getInstance().m_LbTitle.Text = title;

        static string Text(string code, string fallback) =>
            LanguageUtils.GetLocalizeString(code, fallback, LanguageCategory.Supermarket);
    }

    public void ToPayCounter()
    {
        m_SupermarketMainPanel.HidePanel();
        m_SupermarketPayPanel.ShowPanel();
    }

    public void ToLivePanel()
    {
        m_SupermarketPayPanel.HidePanel();
        m_SupermarketLivePanel.StartMukbang();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Only the popup that is the singleton instance sets up its floor.
        if (IsInstance)
            m_SupermarketMainPanel.InitPanel();
    }

    protected override void OnEnabled() => GameScene.instance?.HideUIHome();

    protected override void OnDisabled()
    {
        // Stops doors that are still sliding, so OnDoorsOpen does not run after the popup has
        // closed.
        this.KillTweens();
        // Whoever waited for these doors is not waiting for the next visit's.
        onFinishOpenDoor = null;
        GameScene.instance?.ShowUIHome();
    }

    /// <summary>
    /// Resets the daily crane count once the date has moved past the saved one. With day 10 saved,
    /// day 10 or a clock set back to day 9 changes nothing, and day 11 resets it. Without game data
    /// nothing happens.
    /// </summary>
    private static void CheckNewDay()
    {
        var today = WallClock.Now.Date;
        if (DBHelper.GetGameData() is not { } gameData || today <= gameData.data.supermarket_time.Date)
            return;
        gameData.data.supermarket_time = today;
        gameData.data.supermarket_crane_play_count_today = 0;
        DBHelper.SaveGameData(gameData, forceSave: true);
    }

    private void ResetPopup()
    {
        canClickExit = true;
        UIHeader.getInstance().ShowBtnSettings(false);
        m_LeftDoor.Node.X = m_RightDoor.Node.X = centerPos.X;
        m_DoorCanvasGroup.Interactive = m_DoorCanvasGroup.BlocksInput = m_DoorLayout.Enabled = true;
        m_DoorCanvasGroup.Scaled(1).Alpha = 1;
        m_DoorCanvasGroup.Node.Active = m_TextOpen.Active = true;
        // The row, enabled again above, sets the leaves side by side from the shared X they were
        // just given.
        centerPos.RebuildLayout();
    }

    private void OnDoorsOpen()
    {
        m_DoorCanvasGroup.SetActive(false);
        m_SupermarketMainPanel.ShowFirstVisitHint();
        onFinishOpenDoor?.Invoke();
    }
}

namespace Scoopcast.Game;

/// <summary>The versus mode: the rival, then the making of a cup, then the match, whose result leads home.</summary>
[Template(TemplatePath)]
public sealed partial class PopupPK : SingletonPopup<PopupPK>
{
    private const string TemplatePath = "Prefabs/UI/Popup/" + nameof(PopupPK);

    /// <summary>The message box that last asked whether to quit. A box is destroyed when it closes.</summary>
    private PopupMessage? quitBox;

    /// <summary>Off while the finished cup is presented, and from the end of the match.</summary>
    public bool canClickExit => exitButton.Node.Active;

    public static PopupPK getInstance() => getInstance(TemplatePath, nameof(PopupPK));

    public override void Show()
    {
        base.Show();
        var session = GameDataManager.getInstance();
        (session.m_GameMode, session.m_MakeIceCreamMode) = (GameMode.PK, IceCreamType.Basic);
        InGameManager.BeginPlay();
        UIHeader.getInstance().ShowBtnSettings(false);
        ResetPopup();
        ToPrepare();
        SoundConfig.getInstance().PlayMusicSupermarket();
        UIHeader.getInstance().Show();
    }

    /// <param name="response">What the result granted; null when the player quits.</param>
    public void Hide(BaseRewardResponse? response)
    {
        Hide();
        GameScene.LeaveModeForHome(response);
    }

    public void ToPrepare()
    {
        m_MakeIceCreamController.Hidden();
        m_LiveController.Hidden();
        m_PreparePanel.SetActive(true);
        m_PreparePanel.ResetState();
        exitButton.Node.Y = ExitY;
    }

    public void ToMakeIceCream()
    {
        m_PreparePanel.Hidden();
        m_MakeIceCreamController.SetActive(true);
        m_MakeIceCreamController.StartMakingIceCream();
        exitButton.Node.Y = ExitBelowStepsY;
    }

    public void ToLivePanel()
    {
        m_PreparePanel.Hidden();
        m_MakeIceCreamController.Hidden();
        m_LiveController.SetActive(true);
        m_LiveController.SetupPK();
        exitButton.Node.Y = ExitY;
        SetCanClickExit(true);
    }

    public void ShowPKVsScreen()
    {
        m_PKVsScreen.SetActive(true);
        m_PKVsScreen.Show(m_LiveController.m_MyChar.m_IceCreamModel, m_LiveController.m_OpponentChar.m_IceCreamModel);
    }

    public void HidePKVsScreen() => m_PKVsScreen.Hidden();

    /// <summary>Closing the exit also withdraws the question whether to quit.</summary>
    public void SetCanClickExit(bool canClick)
    {
        exitButton.SetActive(canClick);
        if (!canClick && quitBox.IsAlive())
            PopupMessage.HidePopup();
    }

    public void OnClickHide()
    {
        if (!canClickExit)
            return;
        PopupMessage.Show(
            LanguageUtils.GetLocalizeString("msg_quit_pk", "Are you sure you want to quit?.", LanguageCategory.PK),
            LanguageUtils.GetLocalizeString("title_quit_pk", "Exit level?", LanguageCategory.PK),
            LanguageUtils.GetLocalizeString("exit", "Exit level", LanguageCategory.Common),
            () => Hide(null)
        );
        quitBox = PopupMessage.instance;
    }

    protected override void OnEnabled() => GameScene.instance?.HideUIHome();

    protected override void OnDisabled() => GameScene.instance?.ShowUIHome();

    private void ResetPopup()
    {
        SetCanClickExit(true);
        m_PreparePanel.Hidden();
        m_MakeIceCreamController.Hidden();
        m_LiveController.Hidden();
        m_PKVsScreen.Hidden();
    }
}

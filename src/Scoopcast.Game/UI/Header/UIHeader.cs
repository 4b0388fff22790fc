namespace Scoopcast.Game;

/// <summary>The bar at the top of the main screens: the gold counter, a title and the settings button.</summary>
[Template(TemplatePath)]
public sealed partial class UIHeader : SingletonObject<UIHeader>
{
    private const string TemplatePath = "Prefabs/UI/Common/UIHeader";
    private const float CountSeconds = 0.5f;
    private const int LowOrder = 1;

    public List<HeaderTitleModel> m_ListTitle { get; } = [];

    public static UIHeader getInstance() =>
        instance
        ?? Install(
            (GameUtils.LoadPrefabUI(nameof(UIHeader), TemplatePath) ?? Templates.Load(TemplatePath)).Build(),
            nameof(UIHeader)
        );

    /// <summary>Hides the header if there is one.</summary>
    public static void ForceHide() => instance?.Hide();

    /// <summary>Counts to the saved gold.</summary>
    public void UpdateUI()
    {
        if (DBHelper.GetPlayer() is not null && DBHelper.GetGameData() is { } gameData)
            m_LbGold.CountTo(gameData.gold, CountSeconds);
    }

    public void OnUpdateMoney() => UpdateUI();

    public override void Show()
    {
        m_Root.Scale = Vector2.One;
        m_PanelGold.SetActive(true);
        UpdateUI();
        UpdateCountFx();
        SimpleLog.Log("UIHeader: Show".Colored(Colors.purple));
    }

    /// <summary>Collapses the header. It stays active, so its counter keeps up.</summary>
    public override void Hide()
    {
        m_Root.Scale = Vector2.UnitX;
        SimpleLog.Log("UIHeader: Hide".Colored(Colors.purple));
    }

    public void ShowOnTopLayer() => Guard.Run(Show);

    /// <param name="layer">The header keeps its own order.</param>
    public void ShowOnLayer(int layer) => Show();

    /// <summary>Has flying gold land on the counter's coin.</summary>
    public void UpdateCountFx() => CountFXManager.getInstance().SetTargetTransform(m_TransformGold, CountType.Gold);

    public void ShowBtnSettings(bool enable) => m_BtnSettings.SetActive(enable);

    public void OnClickSettings() => PopupSettings.getInstance().Show();

    public void ShowOnlyMoney()
    {
        HideUserInfo();
        ShowMoney();
    }

    public void ShowAPopup() => ShowOnlyMoney();

    public void HideUserInfo() => m_HeaderBG.SetActive(false);

    public void ShowMoney() => m_panelCurrency.SetActive(true);

    // The header has no shop, mail or popup state of its own, so these four have nothing to do.
    public void HideAPopup() { }

    public void goToShopGold() { }

    public void ClickSettings() { }

    public void ClickMail() { }

    public void ShowTitle(HeaderTitleModel objTitle)
    {
        m_ListTitle.Add(objTitle);
        ShowTitle(objTitle.m_Title, objTitle.m_ActionClick);
    }

    /// <param name="onClickBack">The header has no back button.</param>
    public void ShowTitle(string title_code, Action? onClickBack) =>
        UpdateTitle(LanguageUtils.GetLocalizeShort(title_code, LanguageCategory.Default));

    public void ShowTitle(string title) => UpdateTitle(title);

    public void UpdateTitle(string title) => m_LbTitle.Text = title;

    /// <summary>Puts the header under full-screen overlays.</summary>
    public void SetLowOrderLayer()
    {
        // Applied now, the table's order does not come back on the header's first frame.
        m_OrderController.UpdateOrder();
        m_Canvas.Order = LowOrder;
    }

    public void SetNormalOrderLayer() => m_OrderController.ResetOrderLayer();

    /// <summary>The coin's upper left corner, measured from the view's.</summary>
    public Vector2 GetGoldPosition()
    {
        var position = MyUtils.RectTransformToScreenSpace(m_TransformGold).Min;
        Log.Info($"Gold:{position}");
        return position;
    }

    protected override void OnEnabled() => NotificationCenter.DefaultCenter.AddObserver(this, GameEvent.UPDATE_MONEY);

    protected override void OnDisabled() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, GameEvent.UPDATE_MONEY);
}

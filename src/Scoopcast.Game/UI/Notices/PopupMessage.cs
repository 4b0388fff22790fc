/*
 * Runs the single message box that the whole game shares. The static methods fill in captions and
 * actions and then call Open, which stores the back-key choice, lays the panel out, sets its order
 * and shows it. A click, or the back key through the button it stands for, reaches Answer, which
 * runs the action and hides the box unless the action has dealt with it. A new message overwrites
 * the one that is up, so only the latest can be answered.
 */
namespace Scoopcast.Game;

/// <summary>The game's one message box, with a single button or a left and a right one.</summary>
[Template(TemplatePath)]
public sealed partial class PopupMessage : Popup
{
    private const string TemplatePath = "Prefabs/UI/Common/PopupMessage";

    private ButtonPosition m_BackPressPosition;
    private Action? m_OnClickLeft;
    private Action? m_OnClickMiddle;
    private Action? m_OnClickRight;
    private bool disableHide;
    private int showings;

    /// <summary>The next opening asks whether to quit, and so lies over every popup.</summary>
    private bool quitsNext;

    /// <summary>
    /// A destroyed box counts as none, so getInstance then makes a new one.
    /// </summary>
    public static PopupMessage? instance => App.State<Slot>().Box is { IsDestroyed: false } box ? box : null;

    public static PopupMessage getInstance() => instance ?? Templates.Load(TemplatePath).Instantiate<PopupMessage>();

    /// <param name="disableHide">The box has no cross, ignores the back key and stays until <see cref="HidePopup"/>.</param>
    public static void Show(
        string msg,
        string title = "",
        string lbMiddle = "OK",
        Action? onClickMiddle = null,
        bool disableHide = false
    )
    {
        var box = getInstance();
        (box.m_LbMiddle.Text, box.m_OnClickMiddle) = (lbMiddle, onClickMiddle);
        box.m_LbTitle.Text = title.ToUpperInvariant();
        box.m_LbTitle.SetActive(title != "");
        // With disableHide no button stands for the back key; otherwise the single button does.
        box.Open(msg, twoButtons: false, disableHide ? ButtonPosition.None : ButtonPosition.Middle, disableHide);
    }

    public static void Show2Btns(
        string msg,
        string title,
        string lbLeft,
        Action? onClickLeft,
        string lbRight,
        Action? onClickRight,
        ButtonPosition backPressPosition,
        bool disableHide = false
    )
    {
        // The title can follow the opening because the panel's height leaves the same room for it
        // whatever it says.
        Show2Btns(msg, lbLeft, onClickLeft, lbRight, onClickRight, backPressPosition, disableHide);
        getInstance().m_LbTitle.Text = title;
    }

    /// <summary>Leaves the title as it is.</summary>
    public static void Show2Btns(
        string msg,
        string lbLeft,
        Action? onClickLeft,
        string lbRight,
        Action? onClickRight,
        ButtonPosition backPressPosition,
        bool disableHide = false
    )
    {
        var box = getInstance();
        (box.m_LbLeft.Text, box.m_OnClickLeft) = (lbLeft, onClickLeft);
        (box.m_LbRight.Text, box.m_OnClickRight) = (lbRight, onClickRight);
        // Drops the action of an earlier single-button message, so the box no longer holds on to
        // it.
        box.m_OnClickMiddle = null;
        box.Open(msg, twoButtons: true, backPressPosition, disableHide);
    }

    public static void HidePopup()
    {
        var box = getInstance();
        // Tells Answer that the box is already hidden, so that an action which calls HidePopup is
        // not followed by a second hide.
        box.input.Interactive = false;
        box.Hide();
        PopupManager.Instance.OnHidePopup(box.Node);
        QLAdUtils.HideMRECBanner();
        IngameNotificationCenter.DefaultCenter.PostNotification(GameEvent.POPUP_HIDE);
    }

    public static void ShowNoInternet() => Show(LanguageUtils.GetNoInternetMsg(), LanguageUtils.GetNoInternetTitle());

    /// <summary>The box stays up until one of the actions hides it.</summary>
    public static void ShowNoInternetWithRetry(Action? retryAction = null, Action? cancelAction = null) =>
        Show2Btns(
            LanguageUtils.GetNoInternetMsg(),
            LanguageUtils.GetNoInternetTitle(),
            LanguageUtils.GetLocalizeString("retry", "Retry", LanguageCategory.Default).ToUpperInvariant(),
            retryAction,
            LanguageUtils.GetLocalizeString("cancel", "Cancel", LanguageCategory.Default).ToUpperInvariant(),
            cancelAction,
            ButtonPosition.Right,
            disableHide: true
        );

    /// <summary>The question lies over every popup, so that nothing open can keep a player from quitting.</summary>
    public static void ShowQuitGame()
    {
        // Set before Show2Btns, because Open reads the flag and clears it; set afterwards, it
        // would raise the next message instead.
        getInstance().quitsNext = true;
        Show2Btns(
            LanguageUtils.GetLocalizeString("exit_game_msg", "Do you want to exit?", LanguageCategory.Common),
            LanguageUtils.GetLocalizeString("exit_cancel", "Cancel", LanguageCategory.Common),
            null,
            LanguageUtils.GetLocalizeString("exit_now", "Exit Now", LanguageCategory.Common),
            App.RequestQuit,
            ButtonPosition.Left
        );
    }

    public override void Show()
    {
        showings++;
        input.Interactive = true;
        Node.BringToFront();
        if (adSlot.IsRunning)
            adSlot.AskForAd();
        base.Show();
        PopupManager.Instance.OnShowPopup(Node);
        IngameNotificationCenter.DefaultCenter.PostNotification(GameEvent.POPUP_SHOW);
    }

    public void OnClickLeft() => Answer(m_OnClickLeft);

    public void OnClickMiddle() => Answer(m_OnClickMiddle);

    public void OnClickRight() => Answer(m_OnClickRight);

    public void OnBackPress()
    {
        // The key is used up even when no button stands for it, so a box with None takes it and
        // does nothing.
        Input.ConsumeBack();
        var button = m_BackPressPosition switch
        {
            ButtonPosition.Left => m_BtnLeft,
            ButtonPosition.Right => m_BtnRight,
            ButtonPosition.Middle => m_BtnMiddle,
            _ => null,
        };
        button?.Click();
    }

    protected override void OnCreated()
    {
        // The first live box keeps the slot; a later copy destroys itself before it registers for
        // the back key.
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }
        App.State<Slot>().Box = this;
        Node.SurvivesSceneLoads = true;
        OnBackPressListener.AddListenerForObject(this, OnBackPress);
    }

    /// <summary>
    /// The back-key choice and disableHide must be set before Arrange, which reads them.
    /// </summary>
    private void Open(string message, bool twoButtons, ButtonPosition backPress, bool stays)
    {
        (m_BackPressPosition, disableHide) = (backPress, stays);
        Arrange(message, twoButtons);
        var order = Node.Get<PopupOrderController>()!;
        (order.m_PopupOrder, order.m_Offset) = quitsNext ? (PopupOrder.Loading, OverAllPopups) : (PopupOrder.Noti, 0);
        // Good for one opening: the message after the quit question goes back to the Noti order
        // with no offset.
        quitsNext = false;
        order.ResetOrderLayer();
        Show();
    }

    // An action that puts up another message, or takes this one down itself, has dealt with the box.
    private void Answer(Action? action)
    {
        // If the action opens another message, showings goes from, say, 3 to 4, no longer equals
        // answered, and the new message stays up. An action that neither opens nor hides anything
        // is followed by HidePopup, unless disableHide is set.
        int answered = showings;
        Guard.Run(action);
        if (!disableHide && showings == answered && input.Interactive)
            HidePopup();
    }

    // Of two buttons, the cross picks the one that the back key does. A single button it declines.
    private void OnClickClose()
    {
        // Hides without running an action. With Left or Right the cross clicks that button
        // instead, so its action runs.
        if (m_BackPressPosition is ButtonPosition.None or ButtonPosition.Middle)
            HidePopup();
        else
            OnBackPress();
    }

    private sealed class Slot
    {
        public PopupMessage? Box { get; set; }
    }
}

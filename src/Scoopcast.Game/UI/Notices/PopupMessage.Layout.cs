/*
 * Builds the message box's controls once, in the constructor, and refits them to each message.
 * Open calls Arrange after it has stored the back-key choice and disableHide, because Arrange
 * reads both to colour the buttons and to show the cross. LateUpdate follows the title label's
 * visibility, so other code only has to switch the label.
 */
namespace Scoopcast.Game;

public sealed partial class PopupMessage
{
    private const float Width = 560;
    private const float TextWidth = 470;
    private const float ShortestText = 90;
    private const float TallestText = 420;
    private const float ButtonRoom = 150;

    /// <summary>Over the loading overlay, the publisher's popups and the full-screen ads.</summary>
    private const int OverAllPopups = 1100;

    /// <summary>
    /// Switched on by Show and off by HidePopup; Answer also reads it to learn whether the box has
    /// been hidden.
    /// </summary>
    private readonly FadeGroup input = new();
    private readonly Rig peekingCone = new("loading_cone");
    private readonly Dialog dialog;
    private readonly MrecSlot adSlot = new(nameof(PopupMessage), headroom: 180);
    private readonly CandyButton m_ButtonClose;
    private readonly CandyButton m_BtnLeft = Theme.Button(null, width: 236).Named("BtnLeft");
    private readonly CandyButton m_BtnMiddle = Theme.Button(null).Named("BtnMiddle");
    private readonly CandyButton m_BtnRight = Theme.Button(null, width: 236).Named("BtnRight");

    /// <summary>
    /// The panel is made here so that the private constructor can hand the same one to the base
    /// class and to the dialog field.
    /// </summary>
    public PopupMessage()
        : this(new Dialog(null, new Vector2(Width, 0), close: null)) { }

    private PopupMessage(Dialog panel)
        : base(panel)
    {
        dialog = panel.With(adSlot);
        m_LbTitle.Text = LanguageUtils.GetLocalizeString("notice", "Notice", LanguageCategory.Default);
        m_ButtonClose = Theme.IconButton("close", Tone.Red, 68).Named("BtnClose").OnClick(OnClickClose);
        dialog.Add(
            peekingCone.Sized(169, 260).At(Anchor.Top, 0, 36).Rotated(8),
            m_LbMsg.Docked(Anchor.Bottom, 0, ButtonRoom),
            m_BtnLeft.At(Anchor.Bottom, -128, 84).OnClick(OnClickLeft),
            m_BtnMiddle.At(Anchor.Bottom, 0, 84).OnClick(OnClickMiddle),
            m_BtnRight.At(Anchor.Bottom, 128, 84).OnClick(OnClickRight),
            m_ButtonClose.At(Anchor.TopRight, -18, -14)
        );
        peekingCone.Node.SiblingIndex = 0;
        this.AsPopup(PopupOrder.Noti).With(input).Hidden();
    }

    public Label m_LbMsg { get; } = Theme.Body(size: 30).Named("Message");
    public Label m_LbTitle => dialog.Title;

    private Label m_LbLeft => m_BtnLeft.Caption;
    private Label m_LbMiddle => m_BtnMiddle.Caption;
    private Label m_LbRight => m_BtnRight.Caption;

    // Without a title, a cone peeks over the panel in the ribbon's place.
    protected override void LateUpdate()
    {
        dialog.Ribbon.SetActive(m_LbTitle.Node.Active);
        peekingCone.SetActive(!m_LbTitle.Node.Active);
    }

    private void Arrange(string message, bool twoButtons)
    {
        m_LbMsg.Sized(TextWidth, 0).Text = message;
        // Width and text are set first, as the measured height depends on both. A text 60 high
        // gets 90, and one 600 high is held to 420. In the first case the panel becomes TitleRoom
        // + 10 + 90 + 150 = TitleRoom + 250 high.
        m_LbMsg.Node.Height = Math.Clamp(m_LbMsg.TextSize.Y, ShortestText, TallestText);
        dialog.Node.Height = Dialog.TitleRoom + 10 + m_LbMsg.Node.Height + ButtonRoom;

        // The middle button and the left and right pair never show together.
        m_BtnMiddle.SetActive(!twoButtons);
        m_BtnLeft.SetActive(twoButtons);
        m_BtnRight.SetActive(twoButtons);
        m_ButtonClose.SetActive(!disableHide);
        // The green button is the one that the back key does not stand for.
        bool leftLeadsOn = m_BackPressPosition == ButtonPosition.Right;
        (m_BtnLeft.Tone, m_BtnRight.Tone) = leftLeadsOn ? (Tone.Green, Tone.Pink) : (Tone.Pink, Tone.Green);
    }
}

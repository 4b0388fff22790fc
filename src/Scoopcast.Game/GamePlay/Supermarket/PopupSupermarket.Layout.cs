/*
 * Builds the popup in layers: the three panels at the bottom, the door screen over them and the
 * exit button on top. The whole door screen is one button that opens the doors, and of the panels
 * only the shopping floor is not hidden at the start.
 */
namespace Scoopcast.Game;

public sealed partial class PopupSupermarket
{
    private readonly FadeGroup m_DoorCanvasGroup = new();
    private readonly Picture m_LeftDoor = new Picture("supermarket/front/door").Named("LeftDoor");
    /// <summary>
    /// The same picture as the left leaf, mirrored by a negative X scale.
    /// </summary>
    private readonly Picture m_RightDoor = new Picture("supermarket/front/door").Named("RightDoor").Scaled(-1, 1);
    private readonly Node m_TextOpen = new("Invitation");
    private readonly Node centerPos = new("Doorway");
    /// <summary>
    /// Places the leaves side by side; it is switched off while they slide.
    /// </summary>
    private readonly Row m_DoorLayout = new();
    private readonly CandyButton exitButton;

    /// <summary>
    /// The panels take this popup as their parent, which a field initialiser could not pass, so
    /// they are made here, before the tree that holds them.
    /// </summary>
    public PopupSupermarket()
    {
        (m_SupermarketMainPanel, m_SupermarketPayPanel, m_SupermarketLivePanel) = (new(this), new(this), new(this));
        exitButton = Theme.CloseButton(OnClickHide).Named("BtnExit");

        // The leaves slide away behind the facade, whose doorway shows the floor.
        var doorScreen = new Node("Doors")
            .Fill()
            .With(m_DoorCanvasGroup, new Button().OnClick(OnClickOpenDoor))
            .Add(
                centerPos.At(Anchor.Top, 0, -720).With(m_DoorLayout).Add(m_LeftDoor, m_RightDoor),
                new Picture("supermarket/front/facade").Fill(),
                Theme.Title("Supermarket/shop_name", 62).Sized(390, 84).At(Anchor.Top, 0, -264),
                m_TextOpen
                    .At(Anchor.Top, 0, -1032)
                    .Add(Theme.Title("Supermarket/tap_to_open", 40).Sized(320, 60), new HintHand().At(14, 210))
            );

        this.AsPopup(PopupOrder.FullScreen)
            .With(new Curtain())
            .Solid()
            .Add(
                m_SupermarketMainPanel,
                m_SupermarketPayPanel.Hidden(),
                m_SupermarketLivePanel.Hidden(),
                doorScreen,
                exitButton.At(Anchor.TopRight, -50, -50)
            );
    }

    public SupermarketMainPanel m_SupermarketMainPanel { get; }
    public SupermarketPayPanel m_SupermarketPayPanel { get; }
    public SupermarketLivePanel m_SupermarketLivePanel { get; }
}

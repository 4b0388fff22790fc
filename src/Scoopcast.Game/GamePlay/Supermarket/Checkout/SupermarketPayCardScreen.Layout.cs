/*
 * Builds the node tree of the card reader screen, whose behaviour is in the other half of the
 * class. Empty nodes mark where the card starts, how low it may go and where it counts as read;
 * the payment code reads their positions, so moving a marker changes the swipe itself. Drags on
 * the card reach OnMoveCard through a relay.
 */
namespace Scoopcast.Game;

public sealed partial class SupermarketPayCardScreen
{
    private const float ReaderX = -28;
    private const float CardX = 186;

    private readonly FadeGroup m_Transition = new();
    private readonly Rig m_CardSystem = new("card_reader");
    private readonly Node m_CardInitialPos = new Node("CardStart").At(Anchor.Top, CardX, -950);
    /// <summary>
    /// Offsets grow upwards: the card starts at -950, may sink 40 to -990, and must rise 330 to
    /// reach -620.
    /// </summary>
    private readonly Node m_MinCardPos = new Node("CardLowest").At(Anchor.Top, CardX, -990);
    private readonly Node m_Total = new("Total");
    private readonly Label m_TotalPrice = Theme.Body(size: 52);
    private readonly Label prompt = Theme.Title("Supermarket/swipe_card", 50);
    private readonly HintHand hint = new();

    public SupermarketPayCardScreen(int billLines)
    {
        // The receipt must exist before it is attached to the rig and placed under the masked
        // printer node.
        Receipt = new SupermarketReceipt(billLines);
        m_CardSystem.Attach(Receipt, "paper");
        this.Fill()
            .With(m_Transition)
            .Add(
                Theme.Backdrop("supermarket/checkout/close_up"),
                prompt.Sized(440, 80).At(Anchor.Top, ReaderX, -452),
                new Node("Printer").Sized(320, 440).Docked(Anchor.Top, ReaderX, -100).With(new Mask()).Add(Receipt),
                m_Card.With(new DragRelay { Dragged = OnMoveCard }),
                m_CardSystem.At(Anchor.Top, ReaderX, -1050).Pivoted(m_CardSystem.Definition.Origin),
                m_Total
                    .At(Anchor.Top, ReaderX, -682)
                    .Add(
                        Theme.Body("Supermarket/total", 30).Sized(230, 44).At(0, 46),
                        Theme.Amount("gold", m_TotalPrice).At(0, -22)
                    ),
                m_CardInitialPos,
                m_MinCardPos,
                m_PayPos,
                hint.Hidden()
            );
    }

    public Node m_Card { get; } = new Picture("supermarket/checkout/card").Named("Card").Node;
    public Node m_PayPos { get; } = new Node("CardRead").At(Anchor.Top, CardX, -620);
    public SupermarketReceipt Receipt { get; }
}

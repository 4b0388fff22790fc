/*
 * Lays out the checkout counter: the till with its welcome and bill views, the scanner, the belt,
 * the bag, and the card reader on top of them in hidden form. The other half of the class switches
 * these nodes on and off and reads the positions of the scanner and the bag. Node order and the
 * shared line count therefore matter to behaviour as well as to looks.
 */
namespace Scoopcast.Game;

public sealed partial class SupermarketPayPanel
{
    /// <summary>
    /// Matches the five belt places: even if each holds a different product, each finds a line. The
    /// receipt is built with the same count, so the whole bill fits on it.
    /// </summary>
    private const int BillLines = 5;

    /// <summary>
    /// The first argument is the index that callbacks report and the panel searches by, so it must
    /// be unique. It starts at 1, unlike the array position.
    /// </summary>
    private readonly SupermarketPayItem[] m_PayItem =
    [
        new SupermarketPayItem(1, 14).At(Anchor.Top, -238, -890),
        new SupermarketPayItem(2, -12).At(Anchor.Top, -120, -826),
        new SupermarketPayItem(3, 10).At(Anchor.Top, 0, -896),
        new SupermarketPayItem(4, -16).At(Anchor.Top, 120, -826),
        new SupermarketPayItem(5, 12).At(Anchor.Top, 238, -890),
    ];
    private readonly SupermarketPayPrice[] m_BillItems =
    [
        .. Enumerable.Range(0, BillLines).Select(_ => new SupermarketPayPrice(296, 46, 23)),
    ];
    /// <summary>
    /// The visible beam, lit while an item is held. The overlap test uses m_PayRect instead, so
    /// resizing this picture does not change what counts as a scan.
    /// </summary>
    private readonly Picture m_PayArea = new("supermarket/checkout/beam");
    /// <summary>
    /// Paid items fly to this node's position.
    /// </summary>
    private readonly Node m_PaidItemPos = new Picture("supermarket/checkout/bag").Node;
    private readonly CandyButton m_BtnDone = Theme.Button("Supermarket/done").Named("BtnPay");
    private readonly Node m_BeforeScan = new("Welcome");
    private readonly Node m_ScanScreen = new("Bill");
    private readonly Label m_TotalPriceTxt = Theme.Body(size: 32).Named("BillTotal");
    private readonly HintHand m_ItemHand = new();

    public SupermarketPayPanel(PopupSupermarket parent)
    {
        m_ParentPopup = parent;
        this.Fill()
            .Add(
                Theme.Backdrop("supermarket/checkout/counter"),
                new Node("Till")
                    .At(Anchor.Top, 119, -304)
                    .Add(
                        m_BeforeScan.Add(
                            new Picture("supermarket/props/logo").Sized(120).At(0, 78),
                            Theme.Body("Supermarket/welcome", 38).Colored(Palette.Accent).Sized(300, 52).At(0, -12),
                            Theme.Body("Supermarket/scan_items").Sized(300, 90).At(0, -86)
                        ),
                        m_ScanScreen.Add(
                            new Node("Lines").With(new Column()).Pivoted(Anchor.Top).At(0, 146).Add(m_BillItems),
                            Theme
                                .Well(320, 56, Palette.GoldTint)
                                .At(0, -118)
                                .Add(
                                    Theme.Body("Supermarket/total", 30).Snug().Docked(Anchor.Left, 18),
                                    Theme.Amount("gold", m_TotalPriceTxt).Docked(Anchor.Right, -16)
                                )
                        )
                    ),
                m_PayRect.At(Anchor.Top, 0, -640),
                m_PayArea.At(Anchor.Top, 0, -630),
                new Node("Belt").Fill().Add(m_PayItem),
                m_PaidItemPos.At(Anchor.Top, 232, -654),
                m_BtnDone.At(Anchor.Bottom, 0, 62).OnClick(OnClickBtnDone),
                m_ItemHand.Hidden(),
                m_PayCardScreen.Hidden()
            );
    }

    public Node m_PayRect { get; } = new Node("Scanner").Sized(224, 70);
    public SupermarketPayCardScreen m_PayCardScreen { get; } = new(BillLines);
}

/*
 * Builds the popup's fixed parts: a list layout and a single-card layout, both laid over the same
 * area of one dialog. The constructor makes both once, and UpdateUI later activates one of them.
 * The dialog is created with height 0, so FitCards has to run before it gets its real size.
 */
namespace Scoopcast.Game;

public sealed partial class PopupLimitedOffer
{
    private const float Width = 592;
    private const float CardGap = 12;
    private const float HeadRoom = 108;
    private const float FootRoom = 36;

    private readonly Dialog dialog;
    private readonly Node m_LayoutListOffer = new("List");
    private readonly Node m_LayoutSingleOffer = new("Single");
    private readonly Node m_ListOfferHolder = new Node("Offers").With(new Column(CardGap));
    private readonly LimitedOfferItem m_ItemSingleOffer = new();
    private readonly Label m_LbTimeLeft = Theme.Body(size: 26).Colored(Palette.Accent).Named("TimeLeft");
    private readonly ShopHelper m_ShopHelper = new();

    public PopupLimitedOffer()
    {
        m_ScrollRect = new ScrollView(Axis.Vertical, m_ListOfferHolder);
        m_ItemSingleOffer.m_OnClickBuy = Buy;
        var cards = new Insets(0, HeadRoom, 0, FootRoom);
        dialog = this.With(m_ShopHelper)
            .Dialog("LimitedOffer/title", Width, 0, RemovePopup)
            .Add(
                m_LayoutListOffer.Fill(cards).Add(Note(m_LbTimeLeft), m_ScrollRect.Fill()),
                m_LayoutSingleOffer
                    .Fill(cards)
                    .Add(Note(Theme.Body("LimitedOffer/just_for_you", 26)), m_ItemSingleOffer)
            );
        dialog.CloseButton?.PopsIn(HoldSeconds);
    }

    public ScrollView m_ScrollRect { get; }

    private Mask? m_ItemsMask => m_ScrollRect.Node.Get<Mask>();

    private static Label Note(Label label) => label.Sized(520, 36).At(Anchor.Top, 0, 30);

    /// <summary>
    /// Takes one gap off because gaps lie only between cards: one card gives a height of 108 + card
    /// + 36, and three give 108 + 3 cards + 2 × 12 + 36.
    /// </summary>
    private void FitCards(int count) =>
        dialog.Sized(Width, HeadRoom + count * (LimitedOfferItem.Height + CardGap) - CardGap + FootRoom);
}

/*
 * Lays out the card shared by the item cells, with the subclass supplying only the picture. The
 * lock, price, ad and order marks are all built once here and then switched on or off by the
 * setters that Show calls. The whole card is one button.
 */
namespace Scoopcast.Game;

public abstract partial class ItemSlot
{
    /// <summary>
    /// Room is 146 by 210, so a card leaves 14 spare across and 54 down.
    /// </summary>
    private const float Width = 132;
    private const float Height = 156;

    private readonly Box m_SelectedPanel = new Box(Palette.GoldTint, 26).Outlined(Tone.Green.Lip, 8);
    private readonly Picture m_AdsIcon = Theme.Icon("ad", 54);
    private readonly Box m_BuyPanel = Theme.Pill(122, 44, Palette.GoldTint);
    private readonly Label m_PriceText = Theme.Body(size: 24);
    private readonly Box m_LockPanel = new(Palette.Lilac.WithAlpha(0.62f), 18);
    private readonly Label m_LevelText = Theme.Title(size: 25);
    private readonly Picture m_Recommend = new("icecream/controls/ordered");

    protected ItemSlot(IElement picture)
    {
        var card = Theme
            .Card(Width, Height)
            .Add(
                m_SelectedPanel.Fill(-4).Add(Theme.Icon("check", 46).At(Anchor.BottomRight, -14, 14)),
                picture,
                m_LockPanel
                    .Fill(Theme.ThinOutline)
                    .Add(Theme.Icon("lock", 56).At(0, 12), m_LevelText.Sized(Width - 12, 34).At(0, -48)),
                m_BuyPanel.At(Anchor.Bottom, 0, 2).Add(Theme.Amount("gold", m_PriceText)),
                m_AdsIcon.At(Anchor.TopRight, -20, -14),
                m_Recommend.At(Anchor.TopLeft, 18, -8)
            );
        this.Sized(Width, Height).Add(Theme.Tappable(card).OnClick(OnClickItemSlot));
    }

    /// <summary>The room that a cell takes in its list.</summary>
    public static Vector2 Room => new(146, 210);
}

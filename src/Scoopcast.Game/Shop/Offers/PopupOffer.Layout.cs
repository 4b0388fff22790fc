/*
 * Builds the dialog for one offer: picture, badge, descriptions, box contents and price button.
 * The texts and pictures that depend on the offer start without content and are filled by
 * UpdateUI. The title label and the close button belong to the dialog, so they can be taken from
 * it only once it is built.
 */
namespace Scoopcast.Game;

public sealed partial class PopupOffer
{
    private readonly Label txtTitle;
    private readonly Label txtDesc1 = Theme.Body(size: 30);
    private readonly Label txtDesc2 = Theme.Body(size: 22).Colored(Palette.SoftInk);
    private readonly Label txtMultiple = Theme.Title(size: 26).Named("Multiple");
    /// <summary>
    /// Placed at -44 from the bottom, so it hangs below the dialog's edge, while the price button
    /// at 96 lies inside. UpdateUI shows it only for an offer opened during play.
    /// </summary>
    private readonly Label m_EndOfTrialText = Theme.Title("Shop/end_of_trial", 26);
    private readonly Picture bg = new Picture().Sized(532, 262);
    private readonly AnimShowUI m_AnimShow = new();
    private readonly GachaBoxItem gachaBoxItem = new();
    private readonly ShopHelper shopHelper = new();
    /// <summary>
    /// Null when the dialog has no close button, so users of this field have to allow for that.
    /// </summary>
    private readonly CandyButton? m_BtnClose;
    private readonly PriceButton price;

    public PopupOffer()
    {
        price = new PriceButton(280, 92, ClickBuy);
        var dialog = this.With(shopHelper)
            .Dialog(null, 584, 760, Hide)
            .Add(
                bg.At(Anchor.Top, 0, -196),
                Celebration.Twinkles(440, 200).At(Anchor.Top, 0, -196),
                new Picture("shop/fittings/burst")
                    .Scaled(1.25f)
                    .Rotated(12)
                    .At(Anchor.TopLeft, 66, -104)
                    .Add(txtMultiple.Snug(64)),
                txtDesc1.Sized(520, 44).At(Anchor.Top, 0, -362),
                Theme.Well(520, 150).At(Anchor.Top, 0, -470).Add(gachaBoxItem.With(m_AnimShow)),
                txtDesc2.Sized(520, 34).At(Anchor.Top, 0, -576),
                price.At(Anchor.Bottom, 0, 96),
                m_EndOfTrialText.Sized(560, 40).At(Anchor.Bottom, 0, -44)
            );
        (txtTitle, m_BtnClose) = (dialog.Title, dialog.CloseButton?.PopsIn(HoldSeconds));
    }
}

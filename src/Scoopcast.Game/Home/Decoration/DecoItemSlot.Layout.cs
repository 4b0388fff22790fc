/*
 * Builds a shop cell and wires its taps. The constructor creates the parts for every state at
 * once, some of them on the same spot, and the class's setters switch them on and off, so a new
 * cell is not fit to show until a model has been written to it. The card takes the selecting tap,
 * and the buttons on it lead to the ad, the purchase and the certificate.
 */
namespace Scoopcast.Game;

public sealed partial class DecoItemSlot
{
    private const float Width = 196;
    private const float Height = 232;
    private const float FootY = -76;

    // A pet's name stands between the pet and the ticket count that a rewarded button wears over its top edge, so the
    // pet sits higher in its window than elsewhere.
    private const float PetNameY = -2;
    /// <summary>
    /// Counted in the preview's stage units: 16 + 30 = 46, which the preview scales by 142 / 300 to
    /// about 22 in the cell.
    /// </summary>
    private const float PetFoot = DecoPreview.PetFoot + 30;

    private readonly DecoPreview preview = new(Width - 20, 142, PetFoot);
    /// <summary>
    /// Six wider and taller than the card, so a rim of 3 shows on each side.
    /// </summary>
    private readonly Box m_SelectedPanel = Theme.Card(Width + 6, Height + 6, Palette.Lemon).Outlined(Palette.Accent, 7);
    /// <summary>
    /// Shares its spot with the equipped panel. It is shown for an owned item that is not selected,
    /// the other for one that is.
    /// </summary>
    private readonly Box m_IsOwned = Theme.Well(Width - 28, 48);
    private readonly Box m_EquippedPanel = Theme.Well(Width - 28, 48, Color.White);
    private readonly Label m_OwnedTxt = Theme.Body("Deco/owned", 24);
    private readonly Label m_AdoptedTxt = Theme.Body("Deco/adopted", 24);
    private readonly Label m_EquippedTxt = Theme.Body("Deco/equipped", 24);
    private readonly Label m_AdoptingTxt = Theme.Body("Deco/adopting", 24);
    private readonly Node m_PetNameArea = new("PetName");
    private readonly Label m_PetName = Theme.Title(size: 24);
    private readonly Label m_PriceText = Theme.Body(size: 23);
    private readonly CandyButton m_AdsBtn = ButtonRewardedVideo.Create(null, 64, 64);
    /// <summary>
    /// Centred at 33 beside the 64 wide ad button at -59, it spans -25 to 91 and the ad button -91
    /// to -27, within the card's half width of 98.
    /// </summary>
    private readonly CandyButton m_BuyBtn = Theme.Button(null, Tone.Gold, 116, 64);
    private readonly Button certificateButton;
    private readonly Button card;

    public DecoItemSlot()
    {
        m_BuyBtn.Face.Add(new Node("Price").With(new Row(2)).Add(Theme.Icon("gold", 28), m_PriceText.Snug(70)));
        certificateButton = Theme.Tappable(new Picture("home/decoration/certificate_icon").Named("BtnCertificate"));
        // The ad and buy taps go through lambdas that read the callbacks at the tap, because those
        // are set only after construction and change when the cell gets another model.
        card = Theme.Tappable(
            Theme
                .Card(Width, Height)
                .Add(
                    m_SelectedPanel.Named("Selected"),
                    preview.Docked(Anchor.Top, 0, -4),
                    m_IsOwned.At(0, FootY).Add(m_OwnedTxt.Snug(150), m_AdoptedTxt.Snug(150)),
                    m_EquippedPanel
                        .At(0, FootY)
                        .Add(
                            new Node("Caption")
                                .With(new Row(4))
                                .Add(Theme.Icon("check", 32), m_EquippedTxt.Snug(116), m_AdoptingTxt.Snug(116))
                        ),
                    m_PetNameArea.Add(
                        m_PetName.Snug(Width - 28).At(0, PetNameY),
                        certificateButton.At(66, 84).OnClick(OnClickCertificate)
                    ),
                    m_AdsBtn.Named("BtnAd").At(-59, FootY).OnClick(() => Offer(m_OnClickWatchAdsItemSlot)),
                    m_BuyBtn.Named("BtnBuy").At(33, FootY).OnClick(() => Offer(m_OnClickBuyItemSlot))
                )
        );
        this.Sized(Width, Height).Add(card.OnClick(OnClickItem));
    }

    /// <summary>With the gap to its neighbours.</summary>
    public static Vector2 CellSize => new(Width + 10, Height + 12);
}

/*
 * Presents one shop item and carries two callbacks for whoever opened it. Show stores the item and
 * the callbacks, and UpdateUI then fills the view from the item's name_code. ClickBuy hands the
 * item to the ShopHelper, and OnShopUpdateItem ends the visit after a purchase. Every way out
 * shown here passes through Hide, which runs the close callback.
 */
namespace Scoopcast.Game;

/// <summary>Shows one home offer, and sells it.</summary>
[Template(TemplatePath)]
public sealed partial class PopupOffer : OfferPopup<PopupOffer>
{
    /// <summary>With an offer's code after it, the template of its animated figure, if it has one.</summary>
    public const string FigurePath = "Prefabs/UI/Offer/AnimOffer/Anim_";

    private const string TemplatePath = "Prefabs/UI/Home/PopupOffer";

    private bool m_IsIngame;
    private Action? m_OnBuyOffer;
    private Action? m_OnCloseOffer;
    private Node? m_AnimOffer;

    public DBShopItem? _shopItem { get; private set; }

    public static PopupOffer getInstance() => getInstance(TemplatePath, nameof(PopupOffer));

    /// <param name="isIngame">Opened during play: a purchase is confirmed by a message, whose button runs <paramref name="onBuy"/>.</param>
    public void Show(DBShopItem? offer, bool isIngame = false, Action? onBuy = null, Action? onClose = null)
    {
        if (offer is null)
        {
            // Hide returns early while m_CanClose is false, so it is set first to let the popup go
            // at once.
            m_CanClose = true;
            Hide();
            return;
        }
        Show();
        (_shopItem, m_IsIngame, m_OnBuyOffer, m_OnCloseOffer) = (offer, isIngame, onBuy, onClose);
        UpdateUI();
        QLGameLog.LogOfferShow(offer.name_code);
        HoldOpen();
        m_AnimShow.StartAnim();
        m_BtnClose?.Node.Get<AnimShowUI>()?.StartAnim();
    }

    public void UpdateUI()
    {
        // One code keys all the texts: "abc" reads "abc", "abc_desc" and "abc_desc_2", and its
        // figure is looked up under FigurePath + "abc".
        if (_shopItem is not { name_code: var code } offer)
            return;
        txtTitle.Text = ShopUtils.Translate(code);
        txtDesc1.Text = ShopUtils.Translate(code + "_desc");
        txtDesc2.Text = ShopUtils.Translate(code + "_desc_2");
        txtMultiple.Text = offer.BadgeText;
        m_EndOfTrialText.SetActive(m_IsIngame);
        gachaBoxItem.ShowGachaBox(offer.box);
        GameUtils.LoadHomeOfferItemBG(bg, offer);
        price.Show(ShopUtils.GetChestStatus(offer));
        ShowFigure(Templates.Find(FigurePath + code));
    }

    public void ClickBuy()
    {
        if (_shopItem is not null)
            shopHelper.ClickBuy(_shopItem, isOffer: true, isIngameOffer: m_IsIngame);
    }

    public override void Hide()
    {
        if (!m_CanClose)
            return;
        base.Hide();
        if (m_OnCloseOffer is not null)
            Guard.Run(m_OnCloseOffer);
    }

    public override void OnShopUpdateItem()
    {
        if (m_IsIngame)
        {
            // Cleared before Hide below, so that a purchase during play leads to the buy callback
            // and not to the close callback as well.
            m_OnCloseOffer = null;
            string text = LanguageUtils.GetLocalizeString(
                "purchase_success_msg",
                "Purchase Successfully!",
                LanguageCategory.Shop
            );
            PopupMessage.Show(text, "", "OK", () => m_OnBuyOffer?.Invoke());
        }
        Hide();
    }

    private void ShowFigure(Template? figure)
    {
        // A figure is built only when its name differs from the present one. Going from offer A to
        // one without a figure hides A's node, and going back to A shows that same node again.
        if (figure is not null && m_AnimOffer?.Name != figure.Name)
        {
            m_AnimOffer?.Destroy();
            // The name given here is what the comparison above reads next time; without it the
            // figure would be rebuilt on each update.
            m_AnimOffer = figure.Instantiate(bg).Named(figure.Name);
        }
        m_AnimOffer?.SetActive(figure is not null);
    }
}

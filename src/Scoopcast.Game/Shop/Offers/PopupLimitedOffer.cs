/*
 * Fills the popup either with one given offer or with the list that LimitedOfferMgr loads;
 * m_CurShopItem decides, and null means the list. Show stores the offer and calls UpdateUI, which
 * switches the layouts and, for the list, rebuilds the cards. A click on a card goes through Buy
 * to ClickBuy, and from there to the ShopHelper.
 */
namespace Scoopcast.Game;

/// <summary>Shows one limited offer, or all that are current, and sells them.</summary>
[Template(TemplatePath)]
public sealed partial class PopupLimitedOffer : OfferPopup<PopupLimitedOffer>
{
    private const string TemplatePath = "Prefabs/UI/LimitedOffer/PopupLimitedOffer";
    private const int CardsInView = 3;
    private const float PopSeconds = 0.25f;
    private const float PopStagger = 0.1f;

    public DBShopItem? m_CurShopItem { get; private set; }
    public bool m_ShowSingle => m_CurShopItem is not null;
    public List<LimitedOfferItem> m_ListItems { get; } = [];

    public static PopupLimitedOffer getInstance() => getInstance(TemplatePath, nameof(PopupLimitedOffer));

    public override void Show() => Show(null);

    /// <param name="offer">Without one, the list is shown.</param>
    public void Show(DBShopItem? offer)
    {
        // Has to be the base method: this class's own Show() calls back into this overload and
        // would loop.
        base.Show();
        m_CurShopItem = offer;
        HoldOpen();
        UpdateUI();
        if (offer is not null)
            QLGameLog.LogOfferShow(offer.name_code);
    }

    public void UpdateUI()
    {
        (m_LayoutSingleOffer.Active, m_LayoutListOffer.Active) = (m_ShowSingle, !m_ShowSingle);
        if (m_CurShopItem is null)
        {
            UpdateUIListOffer();
            return;
        }
        m_ItemSingleOffer.SetShopItem(m_CurShopItem);
        FitCards(1);
    }

    public void UpdateUIListOffer()
    {
        var manager = LimitedOfferMgr.getInstance();
        manager.LoadLimitedOfferList();
        if (!manager.HasOffer())
        {
            // RemovePopup does nothing while m_CanClose is false, so without this an empty list
            // could stay on screen.
            m_CanClose = true;
            RemovePopup();
            return;
        }

        var offers = manager.m_ListLimitedOffers;
        m_ListItems.ForEach(card => card.Node.Destroy());
        m_ListItems.Clear();
        foreach (var (i, offer) in offers.Index())
        {
            var card = m_ListOfferHolder.AddChild(new LimitedOfferItem { m_OnClickBuy = Buy });
            card.SetShopItem(offer);
            m_ListItems.Add(card);
            // Cards spring up one after another: the third, at index 2, waits 0.2 s and is full
            // size at 0.45 s.
            card.Scaled(0).Sequence().Pause(i * PopStagger).Then(card.TweenScale(1, PopSeconds)).Unscaled();
        }
        // Takes the first text that isn't empty, so one offer without a time doesn't blank the
        // label.
        m_LbTimeLeft.Text = offers.Select(offer => offer.TimeLeftText).FirstOrDefault(text => text != "", "");
        // Scrolling and clipping start with the fourth offer, because FitCards below makes room
        // for three at most.
        m_ScrollRect.Interactable = offers.Count > CardsInView;
        m_ItemsMask?.Enabled = m_ScrollRect.Interactable;
        FitCards(Math.Min(offers.Count, CardsInView));
    }

    /// <param name="card">What a ruby confirmation shows of the offer.</param>
    public void ClickBuy(DBShopItem offer, IElement? card = null) =>
        m_ShopHelper.ClickBuy(offer, isOffer: true, buyItem: card);

    public override void RemovePopup()
    {
        if (m_CanClose)
            base.RemovePopup();
    }

    public override void OnShopUpdateItem() => Hide();

    private void Buy(LimitedOfferItem card)
    {
        if (card._shopItem is { } offer)
            ClickBuy(offer, card.Face);
    }
}

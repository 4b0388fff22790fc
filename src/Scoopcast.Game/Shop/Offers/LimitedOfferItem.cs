/*
 * Builds the nodes of an offer card once, in the constructor, and fills them when SetShopItem
 * hands over an offer. From then on the name and badge, the time left and the purchase status each
 * have their own update method, so that one can be refreshed without the others. A tap on the
 * price only goes out through m_OnClickBuy, which leaves the purchase to the owner of the card.
 * While enabled, the card also observes language changes.
 */
namespace Scoopcast.Game;

/// <summary>The card of one limited offer: its name, its contents, the time left and its price.</summary>
public sealed class LimitedOfferItem : Component, IShopItem
{
    public const float Width = 540;
    public const float Height = 250;

    private readonly Picture bg = new();
    private readonly Label txtName = Theme.Title(size: 32).Named("Name");
    private readonly Label txtTime = Theme.Body(size: 20).Named("Time");
    private readonly Label txtMultiple = Theme.Title(size: 24).Named("Multiple");
    private readonly GachaBoxItem gachaBoxItem = new();
    private readonly PriceButton price;
    private ShopSaleStatus? _saleStatus;

    public LimitedOfferItem()
    {
        price = new PriceButton(200, 66, ClickBuy);
        this.Sized(Width, Height)
            .Add(
                Face.Fill()
                    .Add(
                        bg.Fill(),
                        new Picture("shop/fittings/burst")
                            .Rotated(12)
                            .At(Anchor.TopLeft, 46, -46)
                            .Add(txtMultiple.Snug(62)),
                        txtName.Snug(270).At(118, 90),
                        gachaBoxItem.Scaled(0.72f).At(118, 20),
                        txtTime.Snug(216).At(-140, -92)
                    ),
                price.At(118, -66)
            );
    }

    /// <summary>The card without its price: what a ruby confirmation shows of the offer.</summary>
    public Node Face { get; } = new("Face");

    public DBShopItem? _shopItem { get; private set; }
    public Action<LimitedOfferItem>? m_OnClickBuy { get; set; }

    /// <summary>
    /// The offer is stored first, because UpdateText, UpdateTime and ReloadShopItem all read it
    /// from _shopItem.
    /// </summary>
    public void SetShopItem(DBShopItem item)
    {
        (_shopItem, Node.Name) = (item, "LimitedOfferItem_" + item.name_code);
        gachaBoxItem.ShowGachaBox(item.box);
        GameUtils.LoadLimitedOfferItemBG(bg, item);
        UpdateText();
        UpdateTime();
        ReloadShopItem();
        // Has to come after ShowGachaBox, since Shown is read here. An offer that removes ads is
        // hidden once CheckRemoveAds holds; any other sets the node active again, so a reused card
        // reappears.
        Node.Active = !(gachaBoxItem.Shown?.remove_ads > 0 && QLAdUtils.CheckRemoveAds());
    }

    public void ReloadShopItem()
    {
        _saleStatus = _shopItem is null ? null : ShopUtils.GetChestStatus(_shopItem);
        UpdateStatus();
    }

    public string GetNameCode() => _shopItem?.name_code ?? "";

    public void UpdateText()
    {
        if (_shopItem is not { name_code: var code })
            return;
        bool showsCode = Constants.TEST_SHOP_ITEM;
        string name = LanguageUtils.GetLocalizeString(code, showsCode ? code : "", LanguageCategory.LimitedOffer);
        txtName.Text = showsCode ? $"{name}\n{code}" : name;
        txtMultiple.Text = _shopItem.BadgeText;
    }

    /// <summary>
    /// Nothing in the card repeats this call, so the text stands still until the owner calls again.
    /// </summary>
    public void UpdateTime() => txtTime.Text = _shopItem?.TimeLeftText ?? "";

    public void UpdateStatus() => price.Show(_saleStatus, showsTokens: false);

    public void ClickBuy() => m_OnClickBuy?.Invoke(this);

    public void OnLocalizeChange() => UpdateText();

    protected override void OnEnabled()
    {
        // A language change that came while the card was disabled was not observed, so the text is
        // set again here.
        UpdateText();
        NotificationCenter.DefaultCenter.AddObserver(this, GameEvent.EVENT_LOCALIZE_CHANGE);
    }

    protected override void OnDisabled() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, GameEvent.EVENT_LOCALIZE_CHANGE);
}

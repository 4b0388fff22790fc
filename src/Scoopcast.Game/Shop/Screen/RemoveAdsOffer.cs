namespace Scoopcast.Game;

/// <summary>The card that sells remove-ads. It hides once that is owned.</summary>
public sealed class RemoveAdsOffer : Component
{
    private readonly ShopHelper helper = new();
    private readonly Picture picture = new("shop/wares/sleeping_ad");
    private readonly PriceButton price;

    public RemoveAdsOffer()
    {
        price = new PriceButton(200, 68, ClickBuy);
        this.Sized(570, 210)
            .With(helper)
            .Add(
                new Picture("shop/fittings/night_card"),
                picture.Sized(176).At(-172, 4),
                Theme.Title("Shop/RemoveAds", 34).Snug(320).At(96, 68),
                Theme.Body("Shop/RemoveAds_desc", 20).Sized(330, 54).At(96, 20),
                price.At(96, -50)
            );
    }

    /// <summary>Hears whether the card's purchase went through, when it is over.</summary>
    public Action<bool>? m_OnBuyRemoveAdsResult { get; set; }

    public void UpdateUI()
    {
        if (QLAdUtils.CheckRemoveAds() || QLAdUtils.GetRemoveAdShopItem() is not { } item)
        {
            Node.Active = false;
            return;
        }
        var status = ShopUtils.GetChestStatus(item);
        price.ShowPrice(status.price_unit, status.price);
    }

    public void ClickBuy()
    {
        if (QLAdUtils.GetRemoveAdShopItem() is { } item)
            helper.ClickBuy(item, buyItem: picture, onResult: bought => m_OnBuyRemoveAdsResult?.Invoke(bought));
    }

    protected override void OnEnabled() => UpdateUI();
}

namespace Scoopcast.Game;

/// <summary>
/// Takes a click on something for sale through its ad or confirmation, the purchase and the reveal. It runs one
/// purchase at a time, and ignores clicks meanwhile.
/// </summary>
public sealed partial class ShopHelper : Component
{
    private const string Ad = nameof(ShopPriceUnit.ad);
    private const string Ruby = nameof(ShopPriceUnit.ruby);

    public bool IsBusy { get; private set; }

    /// <param name="isOffer">Offers are bought like anything else.</param>
    /// <param name="isIngameOffer">Leaves out the closing refresh of the shop.</param>
    /// <param name="buyItem">What a ruby confirmation shows.</param>
    /// <param name="onResult">Hears whether the item was granted, once its reveal has closed.</param>
    public void ClickBuy(
        DBShopItem item,
        bool isOffer = false,
        bool isIngameOffer = false,
        IElement? buyItem = null,
        Action<bool>? onResult = null
    )
    {
        if (!Begin(item, Flow))
            onResult?.Invoke(false);

        async Task Flow()
        {
            var status = ShopUtils.GetChestStatus(item);
            if (!CheckOnSale(item, status))
            {
                onResult?.Invoke(false);
                return;
            }
            bool bought = await Buy(
                item,
                status,
                status.ads_available || status.price_unit == Ad,
                buyItem,
                bonusSChance: 1
            );
            onResult?.Invoke(bought);
            if (!isIngameOffer && (bought || !status.ads_available))
                UpdateItem(item.name_code);
        }
    }

    /// <summary>Buys today's bundle of a daily item. Rubies are spent without a confirmation.</summary>
    public void ClickBuyShopDaily(DBShopItem item, bool isOffer = false, IElement? buyItem = null) =>
        Begin(
            item,
            async () =>
            {
                var status = ShopUtils.GetShopDailyStatus(item);
                bool byAd = status is { can_buy: true, price_unit: Ad };
                if (!byAd || await WatchAd(item))
                    await BuyShopItem(item, status, byAd);
            }
        );

    /// <param name="clickAds">Pays with an ad, and does nothing unless one is on offer.</param>
    public void ClickOpenChest(DBShopItem item, IElement? buyItem, bool clickAds, float bonusSChance = 1) =>
        Begin(
            item,
            async () =>
            {
                var status = ShopUtils.GetChestStatus(item);
                if ((status.ads_available || !clickAds) && CheckOnSale(item, status))
                    await Buy(item, status, clickAds || status.price_unit == Ad, buyItem, bonusSChance);
            }
        );

    public void UpdateMoney() => NotificationCenter.DefaultCenter.PostNotification(this, GameEvent.UPDATE_MONEY);

    public void UpdateItem(string code) =>
        NotificationCenter.DefaultCenter.PostNotification(
            this,
            GameEvent.EVENT_SHOP_UPDATE_ITEM,
            new() { ["name_code"] = code }
        );

    private static Task<bool> WatchAd(DBShopItem item) =>
        QLAdUtils.ShowRewardedVideoAsync("shop_item_" + item.name_code);

    private static Task<bool> ConfirmRuby(DBShopItem item, ShopSaleStatus status, IElement? buyItem) =>
        PopupConfirmRuby.ShowAsync(
            buyItem,
            new ConfirmItemData
            {
                ruby = (int)status.price,
                bgColor = Tint(item.Terms.bg_color),
                quantity = item.Section == ShopCategory.Gold ? item.FirstContent?.min ?? 0 : 0,
            }
        );

    // Rows name their colours, and the confirmation takes a colour's code.
    private static string? Tint(string? color) =>
        color switch
        {
            "green" => "cdf2e3",
            "blue" => "cdecf9",
            "purple" => "e8d7f7",
            "yellow" => "fff1b8",
            _ => Color.TryParse("#" + color?.TrimStart('#'), out _) ? color : null,
        };

    /// <returns>False when another purchase is under way.</returns>
    private bool Begin(DBShopItem item, Func<Task> flow)
    {
        if (IsBusy)
            return false;
        Run().Forget();
        return true;

        async Task Run()
        {
            IsBusy = true;
            try
            {
                QLGameLog.LogShopItemClick(item);
                await flow();
            }
            finally
            {
                IsBusy = false;
            }
        }
    }

    private async Task<bool> Buy(
        DBShopItem item,
        ShopSaleStatus status,
        bool byAd,
        IElement? buyItem,
        float bonusSChance
    )
    {
        if (byAd)
            return await WatchAd(item) && await BuyShopItem(item, status, true, bonusSChance);
        if (status.price_unit == Ruby && !await ConfirmRuby(item, status, buyItem))
            return false;
        SimpleLog.Log("Normal buy", item.name_code);
        return await BuyShopItem(item, status, false, bonusSChance);
    }
}

/*
 * Completes a purchase after any ad or confirmation is over. Both BuyShopItem overloads take the
 * same path: check that the item can still be bought, have OfflineLogic make the grant, let Accept
 * handle the response, await the reveal, then log. A false result means that no grant was accepted
 * and that the player has been shown a toast or an error. Accept must precede Present, since it
 * closes the loading popup and stops a failed response from being revealed.
 */
namespace Scoopcast.Game;

// What follows once the player has agreed to a price: the grant, its reveal and its reports.
public sealed partial class ShopHelper
{
    private const float ToastSeconds = 2;

    /// <summary>True once the item is granted and its reveal has closed.</summary>
    public async Task<bool> BuyShopItem(DBShopItem item, ShopSaleStatus status, bool watchAds, float bonusSChance = 1)
    {
        // The click handlers have checked this already, but an ad or a confirmation may have run
        // since, so the purchase count is read again. The status is still the one taken before
        // that wait.
        if (!CheckOnSale(item, status))
            return false;
        var response = OfflineLogic.BuyShopItem(item, status, watchAds, bonusSChance);
        if (!Accept(item, response))
            return false;

        // Recorded before the reveal is awaited, so the trigger counts even if the reveal fails.
        if (item.Section is ShopCategory.Chest or ShopCategory.SpecialChest)
            LimitedOfferUtils.RecordTrigger(
                DBHelper.GameData,
                item.Section == ShopCategory.Chest
                    ? LimitedOfferUtils.TriggerType.OpenChest
                    : LimitedOfferUtils.TriggerType.OpenChestS
            );
        await Present(item, response.data);
        Report(item, UnitEvent(status.price_unit), collectsChest: watchAds);
        QLGameLog.LogShopBuyItem(item, status);
        SimpleLog.Log("Buy shop item:name_code:", item.name_code, item.category, status.price_unit);
        return true;
    }

    /// <param name="watchAds">A daily item is charged by its status alone.</param>
    public async Task<bool> BuyShopItem(DBShopItem item, ShopDailyStatus status, bool watchAds)
    {
        // Both the status the caller read and a fresh one must allow the purchase, as an ad may
        // have run between the two.
        if (!status.can_buy || !ShopUtils.GetShopDailyStatus(item).can_buy)
        {
            ShowBoughtOut();
            return false;
        }
        var response = OfflineLogic.BuyShopDailyItem(item, status);
        if (!Accept(item, response))
            return false;

        await Present(item, response.data);
        // UnitEvent returns null for pet keys, which would log no unit event, so they get their
        // suffix here.
        bool byPetKey = status.price_unit is nameof(ShopPriceUnit.key_pet_silver) or nameof(ShopPriceUnit.key_pet_gold);
        Report(item, byPetKey ? "_shop_pet_key" : UnitEvent(status.price_unit), collectsChest: true);
        QLGameLog.LogShopBuyItem(item, status);
        return true;
    }

    /// <summary>Whether the item may be bought now; if not, the player is told why.</summary>
    private static bool CheckOnSale(DBShopItem item, ShopSaleStatus status)
    {
        // IsSoldOut is false throughout the daily sections, so a DailyItem is checked against
        // today's entry instead. Elsewhere a max_buy of 3 refuses the fourth purchase, and 0 sets
        // no limit.
        if (
            item.IsSoldOut
            || (item.Section == ShopCategory.DailyItem && !ShopUtils.GetShopDailyStatus(item, item.DailyEntry).can_buy)
        )
        {
            ShowBoughtOut();
            return false;
        }
        // Applies only where the ad is the price itself; an item priced in rubies passes even
        // while no ad is available.
        if (item.Terms.sale_time > 0 && status is { price_unit: Ad, ads_available: false })
        {
            Toast.getInstance().showToast(ShopUtils.GetCooldownText(status), ToastSeconds);
            return false;
        }
        return true;
    }

    private static void ShowBoughtOut() =>
        Toast
            .getInstance()
            .showToast(
                LanguageUtils.GetLocalizeString(
                    "bought_daily_shop_item",
                    "This item has already been bought",
                    LanguageCategory.Shop
                ),
                ToastSeconds
            );

    private static Task Present(DBShopItem item, BaseRewardData? reward)
    {
        // SpecialChest does not count here: it is revealed like any other item, without the chest
        // animation and with showAllItem on.
        bool isChest = item.Section == ShopCategory.Chest;
        var shower = new RewardShower(reward, disableGoToChest: true)
        {
            animChest = isChest ? item.Terms.icon ?? "" : "",
        };
        return shower.ShowReward(showAllItem: !isChest);
    }

    private static string? UnitEvent(string? unit) =>
        unit switch
        {
            Ad => "_shop_ads",
            Ruby => "_shop_ruby",
            nameof(ShopPriceUnit.key_silver) or nameof(ShopPriceUnit.key_gold) => "_shop_key",
            _ => null,
        };

    private static void Report(DBShopItem item, string? unitEvent, bool collectsChest)
    {
        if (collectsChest && item.Section == ShopCategory.Chest)
            LogItemEvent("chest_collect");
        // "Pack3" paid for in rubies logs "Pack3_shop_ruby"; a unit without a suffix logs nothing
        // here.
        if (unitEvent is not null)
            LogItemEvent(item.name_code + unitEvent);

        void LogItemEvent(string name) =>
            QLGameLog.LogEvent(name, new Dictionary<string, string> { ["item_id"] = item.name_code });
    }

    /// <summary>Shows a refusal, or tells the rest of the game about a grant.</summary>
    private bool Accept(DBShopItem item, BaseRewardResponse response)
    {
        // Hidden before the outcome is examined, so a refusal does not leave it open.
        PopupLoading.Hide();
        if (response.success != 1)
        {
            ErrorMgr.ShowErrorCode(ErrorMgr.GeneralFailure);
            return false;
        }
        SoundConfig.getInstance().PlaySoundBuy();
        // Listeners hear of the new balance and the item before the reveal starts; ClickBuy may
        // announce the item once more after it has closed.
        UpdateMoney();
        UpdateItem(item.name_code);
        // Without reward data the comparison is with null and therefore false, so the banner
        // stays.
        if (response.data?.remove_ads > 0)
        {
            QLAdUtils.HideBanner();
            NotificationCenter.DefaultCenter.PostNotification(this, GameEvent.EVENT_BUY_REMOVE_AD);
        }
        return true;
    }
}

/*
 * Works out the price status of chests and packs, and whether the shop holds anything to be had
 * free, for an ad or for a key. GetChestStatus sends an item with a sale time down the cooldown
 * path; otherwise it starts from the base price and lets the item's section add an alternative
 * price, the day's gifts or an ad. The HasFreeOrAds methods run the same status methods over the
 * rows. Use counts, chest times and chest worlds are read through DBHelper on each call, and
 * asking for a status can write a chest's world.
 */
namespace Scoopcast.Game;

/// <summary>The shop's rules: what an item costs right now, what is on show, and what starts afresh each day.</summary>
public static partial class ShopUtils
{
    /// <summary>
    /// Price units are stored as text, so they are compared with the enum members' names. Being
    /// constants, these can stand in patterns and case labels.
    /// </summary>
    private const string Free = nameof(ShopPriceUnit.free);
    private const string Ad = nameof(ShopPriceUnit.ad);
    private const string DailyFree = nameof(ShopPriceUnit.daily_free);

    /// <summary>What a chest or a pack costs right now. The flags don't change the answer.</summary>
    public static ShopSaleStatus GetChestStatus(DBShopItem item, bool isOffer = false, bool isIngameOffer = false)
    {
        var terms = item.Terms;
        // The cooldown comes before the section: a timed item gets none of the section's extras
        // below.
        if (terms.sale_time > 0)
            return CooldownStatus(item);

        var status = new ShopSaleStatus { price = terms.price, price_unit = terms.price_unit };
        switch (item.Section)
        {
            case ShopCategory.SpecialChest:
                (status.alt_price, status.alt_price_unit) = (terms.alt_price, terms.alt_price_unit);
                break;
            case ShopCategory.Ruby or ShopCategory.Gold:
                ApplyDailyGifts(item, status);
                break;
            default:
                // Outside the sections above, an ad is on offer only when the base price itself is
                // an ad and rewarded ads are enabled.
                status.ads_available = terms.price_unit == Ad && MonetizationManager.EnableAdsRewards();
                break;
        }
        return status;
    }

    /// <summary>How many more times today a "daily_free" pack comes free or for an ad.</summary>
    public static int GetDailyGiftsLeft(DBShopItem item) =>
        DBHelper.GetMaxShopItemFree()
        - DBHelper.GetShopItemFree(item.name_code)
        - DBHelper.GetShopItemWatch(item.name_code);

    /// <summary>Such as "Free in 1h5m".</summary>
    public static string GetCooldownText(ShopSaleStatus status) =>
        LanguageUtils.GetLocalizeString("free_in", "Free in ", LanguageCategory.Default)
        + MyUtils.FormatTimeDayOrHour(status.sale_wait);

    public static bool CanShowShopCategory(ShopCategory category) =>
        category != ShopCategory.Daily
        || DBHelper.GameData.data.game_start_count >= DBHelper.GetConfigInt("shop_daily_play_count_show", 3);

    /// <summary>
    /// Only the daily name is put to the test; any other text, even one that names no category,
    /// counts as shown.
    /// </summary>
    public static bool CanShowShopCategory(string category) =>
        category != nameof(ShopCategory.Daily) || CanShowShopCategory(ShopCategory.Daily);

    public static bool HasFreeOrAdsItem() =>
        GameFeaturesUtils.IsUnlockedFeature(GameFeature.Shop) && (HasFreeOrAdsDaily() || HasFreeOrAdsChest());

    public static bool HasFreeOrAdsDaily() =>
        CanShowShopCategory(ShopCategory.Daily)
        && DBHelper
            .GetListShopItemsByCategory(nameof(ShopCategory.Daily))
            .Exists(item => GetShopDailyStatus(item) is { can_buy: true, price_unit: Free or Ad });

    /// <summary>
    /// Gold packs are looked through along with the chests, and a price in either key counts as
    /// well as an ad.
    /// </summary>
    public static bool HasFreeOrAdsChest() =>
        CanShowShopCategory(ShopCategory.Chest)
        && DBHelper
            .GetListShopItemsByCategories([nameof(ShopCategory.Chest), nameof(ShopCategory.Gold)])
            .Exists(item =>
                GetChestStatus(item)
                    is { ads_available: true }
                        or { price_unit: nameof(ShopPriceUnit.key_gold) or nameof(ShopPriceUnit.key_silver) }
            );

    /// <summary>
    /// Rewrites the status by the alternative price unit and today's use counts. When no case
    /// matches, as after the last gift, the base price stands.
    /// </summary>
    private static void ApplyDailyGifts(DBShopItem item, ShopSaleStatus status)
    {
        var terms = item.Terms;
        bool hasFreeUse = DBHelper.GetShopItemFree(item.name_code) == 0;
        switch (terms.alt_price_unit)
        {
            case Ad when DBHelper.GetShopItemWatch(item.name_code) == 0:
                status.ads_available = MonetizationManager.EnableAdsRewards();
                break;
            case Free when hasFreeUse:
                (status.price, status.price_unit) = (terms.alt_price, Free);
                break;
            // Must come before the next case, which would also match while the free use is
            // unspent. With a daily maximum of 3, the first gift is free, the next two come for
            // ads (3 - 1 - 0 = 2 left, then 3 - 1 - 1 = 1), and after that the pack costs its base
            // price.
            case DailyFree when hasFreeUse:
                (status.price, status.price_unit) = (0, Free);
                break;
            case DailyFree when GetDailyGiftsLeft(item) > 0:
                status.ads_available = MonetizationManager.EnableAdsRewards();
                (status.alt_price, status.alt_price_unit) = (terms.alt_price, DailyFree);
                break;
        }
    }

    // An item with a cooldown comes for an ad once that is over, and costs its alternative price meanwhile.
    private static ShopSaleStatus CooldownStatus(DBShopItem item)
    {
        var (code, terms) = (item.name_code, item.Terms);
        double elapsed = (MyTimeManager.Now - DBHelper.GetChestTime(code)).TotalMinutes;
        int wait = terms.sale_time;
        if (item.Section == ShopCategory.Chest)
        {
            // Only a finished wait records the world anew here, so asking in mid-wait leaves the
            // reduction alone. The wait is then worked out a second time, because it depends on
            // the recorded world.
            if (elapsed > ReducedWait())
                DBHelper.SetChestWorld(code, UserData.GetBestWorld() - 1);
            wait = ReducedWait();
        }

        // Dropping the fraction of the elapsed minutes rounds the rest up: with a wait of 60 and
        // 12.7 minutes gone, 60 - 12 shows 48.
        bool isReady = elapsed > wait;
        return new ShopSaleStatus
        {
            price = terms.alt_price,
            price_unit = terms.alt_price_unit,
            ads_available = isReady && MonetizationManager.EnableAdsRewards(),
            sale_wait = isReady ? 0 : wait - (int)elapsed,
        };

        // The reduction is a fraction of the sale time, cut to whole minutes: 0.25 of 240 takes
        // off 60 and leaves 180. It reads the chest's world at each call.
        int ReducedWait() =>
            terms.sale_time
            - (int)(DBHelper.GetChestAdsCooldownByPercent(DBHelper.GetChestWorld(code)) * terms.sale_time);
    }
}

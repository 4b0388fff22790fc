using System.Globalization;

namespace Scoopcast.Game;

// The daily shop's entries, and the three resets that a new day brings.
public static partial class ShopUtils
{
    private const string DailyStamp = "shop_daily_time";
    private const string WatchStamp = "shop_item_watch_time";
    private const string FreeStamp = "shop_item_free_time";

    /// <summary>How many days old a missing stamp counts as.</summary>
    private const int UnstampedAge = 5;

    private static ReadOnlySpan<float> Discounts => [0, 0.1f, 0.2f, 0.2f, 0.3f, 0.5f];

    /// <summary>The status of a given entry, before its discount.</summary>
    public static ShopDailyStatus GetShopDailyStatus(DBShopItem item, ShopDailyItem entry) =>
        DailyStatus(item.Terms, entry.buy_count, item.Terms.price);

    /// <summary>What the player pays for the item today.</summary>
    public static ShopDailyStatus GetShopDailyStatus(DBShopItem item)
    {
        var entry = item.DailyEntry;
        return DailyStatus(item.Terms, entry.buy_count, item.Terms.price * entry.item_count * (1 - entry.sale));
    }

    /// <summary>Draws today's contents and discount of an item, and saves them.</summary>
    public static ShopDailyItem GenNewShopDailyItem(DBShopItem item)
    {
        var entry = new ShopDailyItem
        {
            name_code = item.name_code,
            item_count = 1,
            reward_data = GachaManager.OpenGachaBox(item.box),
        };
        if (item.Terms.price_unit is not (Free or Ad))
            entry.sale = Discounts[Chance.Range(0, Discounts.Length)];
        DBHelper.GameData.data.SaveShopDailyItem(item.name_code, entry);
        DBHelper.SaveGameData(DBHelper.GameData, true);
        return entry;
    }

    /// <summary>Runs whichever of the three resets are due.</summary>
    public static void CheckNewDay()
    {
        CheckShopDaily();
        CheckShopItemDailyWatch();
        CheckShopItemDailyFree();
    }

    public static bool CheckShopDaily() => ResetOncePerDay(DailyStamp, DBHelper.GameData.data.ClearShopDaily);

    public static bool CheckShopItemDailyWatch() => ResetOncePerDay(WatchStamp, DBHelper.ResetShopItemWatch);

    public static bool CheckShopItemDailyFree() => ResetOncePerDay(FreeStamp, DBHelper.ResetShopItemFree);

    public static DateTime GetShopDailyTime() => ReadStamp(DailyStamp);

    public static DateTime GetShopItemWatch() => ReadStamp(WatchStamp);

    public static DateTime GetShopItemFree() => ReadStamp(FreeStamp);

    public static void SetShopDailyTime() => Stamp(DailyStamp);

    public static void SetShopItemWatch() => Stamp(WatchStamp);

    public static void SetShopItemFree() => Stamp(FreeStamp);

    private static ShopDailyStatus DailyStatus(ShopItemData terms, int bought, float price)
    {
        if (bought < terms.max_buy)
            return new()
            {
                can_buy = true,
                price = price,
                price_unit = terms.price_unit,
            };
        if (bought >= terms.max_buy + terms.alt_max_buy)
            return new() { price = terms.price, price_unit = terms.price_unit };
        return new()
        {
            can_buy = terms.alt_price_unit != Ad || MonetizationManager.EnableAdsRewards(),
            price = terms.alt_price,
            price_unit = terms.alt_price_unit,
        };
    }

    private static bool ResetOncePerDay(string stamp, Action reset)
    {
        if (ReadStamp(stamp).Date == MyTimeManager.Now.Date)
            return false;
        // Stamping saves, so it comes last: the file never holds a new day without its reset.
        reset();
        Stamp(stamp);
        return true;
    }

    private static DateTime ReadStamp(string key) =>
        DateTime.TryParse(UserData.GetDataString(key), CultureInfo.InvariantCulture, out var day)
            ? day
            : MyTimeManager.Now.Date.AddDays(-UnstampedAge);

    private static void Stamp(string key) =>
        UserData.SetDataString(key, MyTimeManager.Now.Date.ToString(CultureInfo.InvariantCulture));
}

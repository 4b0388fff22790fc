namespace Scoopcast.Game;

// The player's free-form values, shop counters and offer timers. Only the operations that say so save.
public static partial class DBHelper
{
    private const string WatchPrefix = "ads_";
    private const string FreePrefix = "free_";

    /// <summary>Sets a value of the shared game data and saves, with or without <paramref name="forceUpdate"/>.</summary>
    public static void SetUserProperty(string key, string value, bool forceUpdate = false)
    {
        if (GetGameData() is not { } gameData)
            return;
        SetUserProperty(gameData, key, value);
        SaveGameData(gameData, true);
    }

    public static void SetUserProperty(DBGameData? gameData, string key, string value, bool forceUpdate = false)
    {
        if (gameData is not null)
            (gameData.data.user_property ??= [])[key] = value;
    }

    public static string GetUserProperty(string key, string defaultValue) =>
        GetUserProperty(GetGameData(), key, defaultValue);

    /// <summary>The stored value, or the default when it is absent or empty.</summary>
    public static string GetUserProperty(DBGameData? gameData, string key, string defaultValue) =>
        gameData?.data.user_property?.GetValueOrDefault(key) is { Length: > 0 } value ? value : defaultValue;

    public static int GetUserPropertyInt(string key, int defaultValue) =>
        GetUserPropertyInt(GetGameData(), key, defaultValue);

    public static int GetUserPropertyInt(DBGameData? gameData, string key, int defaultValue) =>
        ParseInt(GetUserProperty(gameData, key, ""), defaultValue);

    public static void ClearUserProperty(string key) => GetGameData()?.data.user_property?.Remove(key);

    public static int GetShopBuy(string key) => GetShopBuy(GetGameData(), key);

    public static int GetShopBuy(DBGameData? gameData, string key) =>
        gameData?.data.shop_buy.GetValueOrDefault(key) ?? 0;

    public static void SetShopBuy(string key, int value) => GameData.data.shop_buy[key] = value;

    public static int GetShopItemWatch(string itemCode) => GetShopBuy(WatchPrefix + itemCode);

    /// <summary>Sets how many ads were watched for an item today, and saves.</summary>
    public static void SetShopItemWatch(string itemCode, int value) => SaveShopCounter(WatchPrefix + itemCode, value);

    public static int GetShopItemFree(string itemCode) => GetShopBuy(FreePrefix + itemCode);

    /// <summary>Sets how often an item was taken for free today, and saves.</summary>
    public static void SetShopItemFree(string itemCode, int value) => SaveShopCounter(FreePrefix + itemCode, value);

    /// <summary>Starts a new day of ads for the gold and ruby packs, and saves.</summary>
    public static void ResetShopItemWatch() => ResetPackCounters(WatchPrefix, nameof(ShopPriceUnit.ad));

    /// <summary>Starts a new day of free uses for the gold and ruby packs, and saves.</summary>
    public static void ResetShopItemFree() => ResetPackCounters(FreePrefix, nameof(ShopPriceUnit.free));

    public static DateTime? GetOfferPopupTime(string offerCode) => GetOfferPopupTime(GameData, offerCode);

    public static DateTime? GetOfferPopupTime(DBGameData gameData, string offerCode) =>
        gameData.data.offer_popup_time.TryGetValue(offerCode, out var time) ? time : null;

    public static void SetOfferPopupTime(string offerCode, DateTime time) =>
        SetOfferPopupTime(GameData, offerCode, time);

    public static void SetOfferPopupTime(DBGameData gameData, string offerCode, DateTime time) =>
        gameData.data.offer_popup_time[offerCode] = time;

    public static void ClearOfferPopupTime(string offerCode) => ClearOfferPopupTime(GameData, offerCode);

    public static void ClearOfferPopupTime(DBGameData gameData, string offerCode) =>
        gameData.data.offer_popup_time.Remove(offerCode);

    public static void SetOfferStartTime(string offerCode, DateTime time) => GameData.data.offer_time[offerCode] = time;

    public static void RemoveOfferStartTime(string offerCode) => GameData.data.offer_time.Remove(offerCode);

    private static void SaveShopCounter(string key, int value)
    {
        SetShopBuy(key, value);
        SaveGameData(GameData, true);
    }

    private static void ResetPackCounters(string prefix, string unit)
    {
        foreach (var pack in GetListShopItemsByCategories([nameof(ShopCategory.Gold), nameof(ShopCategory.Ruby)]))
        {
            if (
                pack.data?.alt_price_unit is { } alternative
                && (alternative == unit || alternative == nameof(ShopPriceUnit.daily_free))
            )
                SetShopBuy(prefix + pack.name_code, 0);
        }
        SaveGameData(GameData, true);
    }
}

namespace Scoopcast.Game;

// None of these saves: the caller does.
public sealed partial class DBUserProperty
{
    public bool IsUnlockedFeature(GameFeature gameFeature) =>
        list_features_unlock.GetValueOrDefault(gameFeature.ToString()) > 0;

    public void SetUnlockedFeature(GameFeature gameFeature) => list_features_unlock[gameFeature.ToString()] = 1;

    public MyUserSegment GetUserSegement() =>
        Enum.IsDefined(typeof(MyUserSegment), user_segment)
            ? Enum.Parse<MyUserSegment>(user_segment)
            : MyUserSegment.Unknow;

    public void SetUserSegment(MyUserSegment segment) => user_segment = segment.ToString();

    public void ResetDailyAdsCounter() => daily_ads_counter = [];

    public void ResetPurchaseData()
    {
        offer_popup_time = [];
        offer_time = [];
        shop_buy = [];
        usd_spent = rev_iap_D3 = rev_iap_D7 = 0;
        purchase_count = count_iap_D3 = count_iap_D7 = 0;
    }

    public void SaveShopDailyItem(string name_code, ShopDailyItem item) => shop_daily_item[name_code] = item;

    /// <summary>Today's entry of a daily-shop item. The first read of a day draws it, and that does save.</summary>
    public ShopDailyItem? GetShopDailyItem(string name_code) =>
        shop_daily_item.GetValueOrDefault(name_code)
        ?? (DBHelper.GetShopItemByNameCode(name_code) is { } row ? ShopUtils.GenNewShopDailyItem(row) : null);

    public void ClearShopDaily() => shop_daily_item.Clear();

    /// <summary>Counts one more finished play of a mode, and gives the new count.</summary>
    public int CountModePlay(string mode) =>
        play_ice_cream_mode_count[mode] = play_ice_cream_mode_count.GetValueOrDefault(mode) + 1;

    /// <summary>True for any ingredient that is listed, whatever its flag.</summary>
    public bool IsUnlockPJIngredient(PJIngredientSO ingredient) =>
        pj_unlocked_ingredients.ContainsKey(ingredient.type.ToString());

    public void SetUnlockPJIngredient(PJIngredientSO ingredient) =>
        pj_unlocked_ingredients[ingredient.type.ToString()] = true;

    public bool IsUnlockPJRecipe(PJProductSO product) => pj_recipes.GetValueOrDefault(product.product.ToString());

    public void SetUnlockPJRecipe(PJProductSO product) => pj_recipes[product.product.ToString()] = true;
}

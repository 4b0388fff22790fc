/*
 * Decides whether a player sees a shop item or a home offer. Both public checks run through
 * CanShow, where a sold-out item is hidden, one without a condition is shown, and any other must
 * meet the test that its condition type picks.
 */
namespace Scoopcast.Game;

// Which items and home offers a player gets to see.
public static partial class ShopUtils
{
    public static bool CanShowShopItem(DBShopItem item) => CanShow(item, isMenuOffer: false);

    public static bool CanShowMenuOfferItem(DBShopItem item) => CanShow(item, isMenuOffer: true);

    public static (bool inWindow, DateTime start, DateTime end) GetTimeOffer(DBShopItem item, DateTime now)
    {
        var (_, inWindow, start, end) = ShopOfferUtils.GetTimeOffer(item, "", now);
        return (inWindow, start, end);
    }

    private static bool CanShow(DBShopItem item, bool isMenuOffer)
    {
        if (item.IsSoldOut)
            return false;
        if (string.IsNullOrEmpty(item.cond_type))
            return true;

        SimpleLog.Log("Check shop offer", item.cond_type, item.a_cond, item.e_cond);
        // A home offer of this type hangs on the player's level alone and skips the time check
        // below. In the shop the same type falls to the default arm and stays hidden.
        if (isMenuOffer && item.cond_type == "Suggest")
            return DBHelper.GameData.level >= DBHelper.GetConfigInt("shop_shard_level_show", 4);
        // The chapter conditions can hold only for a home offer; a shop item that carries one is
        // hidden.
        bool holds = item.cond_type switch
        {
            "Spent" => ShopOfferUtils.CheckSpend(item.a_cond, item.e_cond),
            "Achievement" => ShopOfferUtils.CheckAchievement(item.a_cond, item.e_cond),
            "BestChapter" => isMenuOffer && ShopOfferUtils.CheckBestChapter(item.a_cond, item.e_cond),
            "LoseChapter" => isMenuOffer && ShopOfferUtils.CheckLoseChapter(item.a_cond, item.e_cond),
            _ => false,
        };
        return holds && ShopOfferUtils.CheckTimeAvail(true, item);
    }
}

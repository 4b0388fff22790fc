/*
 * Turns recurring game events into calls of LogEvent, so that each event keeps one name and one
 * set of keys wherever it is raised. Callers pass game objects or plain values, and the helpers
 * pick out the few fields to send. The four ad-offer events share LogAdOffer and the two shop
 * purchases share a private LogShopBuyItem, so a key changed there changes for all of them.
 */
namespace Scoopcast.Game;

// One helper for each event that recurs across features.
public static partial class QLGameLog
{
    public static void LogAdEvent(string eventName, string buttonName, Dictionary<string, object>? customData = null)
    {
        Log.Info($"Ad event {eventName}->{buttonName}");
        // The button name and the caller's entries are gathered in a new collection, so the
        // caller's dictionary is left as it was. A null customData adds nothing, and the event
        // then carries button_name alone.
        LogEvent(eventName, CloneData([new("button_name", buttonName), .. customData ?? []]));
    }

    /// <summary>
    /// This and the next three differ only in the event code. They follow an offer from the
    /// question, through the answer, to the watched ad, with the same keys, so the steps can be
    /// compared.
    /// </summary>
    public static void LogWatchAdReward(string location, OfferData offer) =>
        LogAdOffer(QLGameLogCode.watch_ad_reward, location, offer);

    public static void LogAskWatchAdReward(string location, OfferData offer) =>
        LogAdOffer(QLGameLogCode.ask_watch_reward, location, offer);

    public static void LogAskWatchAdOk(string location, OfferData offer) =>
        LogAdOffer(QLGameLogCode.ask_watch_reward_ok, location, offer);

    public static void LogAskWatchAdCancel(string location, OfferData offer) =>
        LogAdOffer(QLGameLogCode.ask_watch_reward_cancel, location, offer);

    public static void LogAdRetry(int time) => LogEvent(QLGameLogCode.retry_ad, new() { ["retry_time"] = time });

    public static void ShowAdNetwork(string network) =>
        LogEvent(QLGameLogCode.show_ad_network, new() { ["network"] = network });

    /// <summary>
    /// Only the task's action is sent, so two tasks with the same action look alike in this event.
    /// </summary>
    public static void LogClaimBPTask(DBBattlePassTask task) =>
        LogEvent(QLGameLogCode.battle_pass_claim_task, new() { ["action"] = task.action });

    public static void LogClaimBPReward(DBBattlePassReward reward) =>
        LogEvent(QLGameLogCode.battle_pass_claim_reward, new() { ["rewardId"] = reward.rewardId });

    public static void LogByPassBP(int index, int price, int nextToken) =>
        LogEvent(
            QLGameLogCode.bp_bypass,
            new()
            {
                ["index"] = index,
                ["price"] = price,
                ["next_token"] = nextToken,
            }
        );

    public static void LogErrorCode(int error_code) =>
        LogEvent(QLGameLogCode.show_error, new() { ["error_code"] = error_code });

    public static void LogLinkFbSuccess(string location) =>
        LogEvent(QLGameLogCode.link_fb_success, new() { ["location"] = location });

    public static void LogClickLoginFB(string location) =>
        LogEvent(QLGameLogCode.click_login_facebook, new() { ["location"] = location });

    public static void LogShowShop() => LogEvent(QLGameLogCode.scene_shop);

    /// <summary>
    /// The price is the one in the item's own data, or 0 when the item has none. The purchase
    /// events below take theirs from the sale status instead.
    /// </summary>
    public static void LogShopItemClick(DBShopItem item) =>
        LogEvent(
            QLGameLogCode.shop_item_click,
            new() { ["item_id"] = item.name_code, ["item_price"] = item.data?.price ?? 0 }
        );

    /// <summary>
    /// The two status types are separate, so each has an overload that takes out price and unit and
    /// passes them to the private method.
    /// </summary>
    public static void LogShopBuyItem(DBShopItem item, ShopSaleStatus status) =>
        LogShopBuyItem(item, status.price, status.price_unit);

    public static void LogShopBuyItem(DBShopItem item, ShopDailyStatus status) =>
        LogShopBuyItem(item, status.price, status.price_unit);

    /// <summary>
    /// Uses the same offer_id key as LogOfferShow, so clicks can be set against shows of the same
    /// offer.
    /// </summary>
    public static void ClickOffer(string shopItemNameCode) =>
        LogEvent(QLGameLogCode.click_offer, new() { ["offer_id"] = shopItemNameCode });

    public static void ClickBtnShop() => LogEvent(QLGameLogCode.click_shop);

    public static void LogOfferShow(string shopOfferNameCode) =>
        LogEvent(QLGameLogCode.show_offer, new() { ["offer_id"] = shopOfferNameCode });

    /// <summary>
    /// Gold and ruby are both sent even when the offer gives only one of them; the other then has
    /// whatever amount the offer holds, such as 0.
    /// </summary>
    private static void LogAdOffer(string eventName, string location, OfferData offer) =>
        LogEvent(
            eventName,
            new()
            {
                ["ad_location"] = location,
                ["gold_receive"] = offer.gold,
                ["ruby_receive"] = offer.ruby,
            }
        );

    /// <summary>
    /// A missing unit or box is sent as empty text, so the event has the same four keys for every
    /// purchase and no null among them.
    /// </summary>
    private static void LogShopBuyItem(DBShopItem item, float price, string? priceUnit) =>
        LogEvent(
            QLGameLogCode.shop_buy_item,
            new()
            {
                ["item_id"] = item.name_code,
                ["item_price"] = price,
                ["price_unit"] = priceUnit ?? "",
                ["box"] = item.box ?? "",
            }
        );
}

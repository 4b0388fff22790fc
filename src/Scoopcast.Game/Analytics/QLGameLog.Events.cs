namespace Scoopcast.Game;

// One helper for each event that recurs across features.
public static partial class QLGameLog
{
    public static void LogAdEvent(string eventName, string buttonName, Dictionary<string, object>? customData = null)
    {
        Log.Info($"Ad event {eventName}->{buttonName}");
        LogEvent(eventName, CloneData([new("button_name", buttonName), .. customData ?? []]));
    }

    public static void LogAdRetry(int time) => LogEvent(QLGameLogCode.retry_ad, new() { ["retry_time"] = time });

    public static void ShowAdNetwork(string network) =>
        LogEvent(QLGameLogCode.show_ad_network, new() { ["network"] = network });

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

    public static void ClickOffer(string shopItemNameCode) =>
        LogEvent(QLGameLogCode.click_offer, new() { ["offer_id"] = shopItemNameCode });

    public static void ClickBtnShop() => LogEvent(QLGameLogCode.click_shop);

    public static void LogOfferShow(string shopOfferNameCode) =>
        LogEvent(QLGameLogCode.show_offer, new() { ["offer_id"] = shopOfferNameCode });
}

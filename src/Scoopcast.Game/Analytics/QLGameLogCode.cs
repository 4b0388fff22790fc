namespace Scoopcast.Game;

/// <summary>The names of game events as they are sent. The remote allow-list is written in these texts.</summary>
public static partial class QLGameLogCode
{
    // Bookkeeping: these never enter the last-events window.
    public const string asset_change = "asset_change";
    public const string log_time = "lt";
    public const string show_ad_network = "Sa";

    // Ads.
    public const string ad_button_click = "Ad1";
    public const string ad_fail = "Ad3";
    public const string ad_skip = "Ad4";
    public const string ad_got_reward = "AdA";
    public const string ad_can_show = "ad_can_show";
    public const string retry_ad = "Rd";
    public const string ad_interstitial_show = "inter_show";
    public const string ad_interstitial_success = "inter_success";
    public const string ad_interstitial_fail = "inter_fail";
    public const string watch_ad_reward = "Ad";
    public const string ask_watch_reward = "Ak";
    public const string ask_watch_reward_ok = "Ak1";
    public const string ask_watch_reward_cancel = "Ak2";
    public const string receive_inter_reward = "inter_reward";
    public const string remove_ads_click_popup_inter_reward = "remove_ads_click_popup_inter_reward";

    // Shop.
    public const string scene_shop = "scene_shop";
    public const string click_shop = "cl1";
    public const string shop_item_click = "shop_item_click";
    public const string shop_buy_item = "S2";
    public const string chest_collect = "chest_collect";

    // Suffixes, added to a chest's name code to say how it was paid for.
    public const string chest_shop_ads = "_shop_ads";
    public const string chest_shop_ruby = "_shop_ruby";
    public const string chest_shop_key = "_shop_key";
    public const string chest_shop_pet_key = "_shop_pet_key";

    // Offers and the battle pass.
    public const string show_offer = "O1";
    public const string click_offer = "cl0";
    public const string battle_pass_claim_task = "bpct";
    public const string battle_pass_claim_reward = "bpcr";
    public const string battle_pass_add_score = "battle_pass_add_score";
    public const string bp_bypass = "bp_pass";

    // Errors, sign-in, attribution and start-up.
    public const string show_error = "Pe";
    public const string link_fb_success = "Lfb";
    public const string click_login_facebook = "cfb";
    public const string conversion_data = "conversion_data";
    public const string app_open_attribution = "app_open_attribution";
    public const string load_firebase_remote_success = "load_FB_remote_success";
    public const string load_firebase_remote_fail = "load_FB_remote_fail";

    // Events with milestones.
    public const string reroll_ad = "reroll_ad";
    public const string merchant_buy = "merchant_buy";
    public const string stamina_ads = "stamina_ads";
    public const string revive_gem = "revive_gem";
}

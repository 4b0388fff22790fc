namespace Scoopcast.Game;

/// <summary>The counters, flags, timers and collections of the saved game. The field names are its stored form.</summary>
public sealed partial class DBUserProperty
{
    // The account.
    public string? login_provider;
    public int login_day_count;
    public DateTime last_login = Yesterday;
    public int is_tester;
    public string user_segment = "";

    // Spending and ads.
    public long ruby_spent;
    public long gold_spent;
    public int skip_ads_token;
    public int ad_watched;
    public int ad_watched_for_show_remove_ad;
    public int total_remove_ads_show;
    public int inter_watched;
    public int inter_watched_to_show_inter;
    public float usd_spent;
    public int purchase_count;

    // Play and awards. The wins after a purchase are -1 until there is one.
    public int session_count;
    public List<string> award_earned = [];
    public Dictionary<string, int> award_variable = [];
    public int game_start_count;
    public int game_complete_count;
    public int game_win_count;
    public int game_lose_count;
    public int count_seri_lose;
    public int count_seri_win;
    public int count_win_after_purchase = -1;
    public int count_win_after_purchase_10_usd = -1;

    // Revenue: D3 sums login days 1 to 3, and D7 days 4 to 7.
    public float rev_ad_video_D3;
    public float rev_ad_video_D7;
    public float rev_ad_video_all;
    public int count_ad_video_D3;
    public int count_ad_video_D7;
    public float rev_ad_inter_D3;
    public float rev_ad_inter_D7;
    public float rev_ad_inter_all;
    public int count_ad_inter_D3;
    public int count_ad_inter_D7;
    public float rev_ad_banner_D3;
    public float rev_ad_banner_D7;
    public float rev_ad_banner_all;
    public int count_ad_banner_D3;
    public int count_ad_banner_D7;
    public float rev_iap_D3;
    public float rev_iap_D7;
    public int count_iap_D3;
    public int count_iap_D7;

    /// <summary>The id of the highest follower rank reached.</summary>
    public int achievement_level = 1;
    public DateTime init_time;

    /// <summary>The values behind <see cref="UserData"/>; absent until the first is written.</summary>
    public Dictionary<string, string>? user_property;
    public Dictionary<string, int> play_ice_cream_mode_count = [];

    /// <summary>The indexes of the items owned, by the name of their kind.</summary>
    public Dictionary<string, List<int>> item_unlocked = [];
    public string? last_mode_play;

    // Chests, offers and the shop, each by item code.
    public Dictionary<string, int> chest_world_cooldown = [];
    public Dictionary<string, DateTime> chest_time = [];
    public Dictionary<string, DateTime> offer_time = [];
    public Dictionary<string, DateTime> offer_popup_time = [];
    public Dictionary<string, int> shop_buy = [];

    public Dictionary<string, int> list_features_unlock = [];
    public Dictionary<string, int> daily_ads_counter = [];
    public Dictionary<string, string> pet_rename = [];
    public Dictionary<string, DateTime> pet_adopt_date = [];
    public LimitedOfferUserData limited_offer_data = new();
    public Dictionary<string, int> pk_buff_count = [];

    // What the stand shows.
    public string? current_skin;
    public int current_food = Constants.DEFAULT_FOOD;
    public int current_table = Constants.DEFAULT_TABLE;
    public int current_wall = Constants.DEFAULT_WALL;
    public string? current_pet;

    // The battle pass.
    public int bp_token;
    public int bp_season;
    public string? bp_purchase;
    public string? bp_purchase2;
    public int bp_ad_skip = 3;
    public string? bp_daily_frame;
    public List<string>? bp_daily_tasks;
    public Dictionary<string, float> bp_boost = [];

    public Dictionary<string, ShopDailyItem> shop_daily_item = [];

    // The part-time job. Its fridges are keyed by cooking method.
    public int pj_play_times;
    public Dictionary<string, bool> pj_unlocked_ingredients = [];
    public Dictionary<string, bool> pj_recipes = [];
    public Dictionary<string, List<string>> pj_supermarket_items_v2 = [];
    public Dictionary<string, DateTime> pj_suppermarket_times = [];

    // What starts again each day.
    public int daily_login_count;
    public DateTime daily_login_last_claim = Yesterday;
    public Dictionary<string, (int Progress, bool Claimed)> daily_quest = [];
    public DateTime daily_quest_time = Yesterday;
    public bool daily_quest_reward_claimed;
    public int lucky_wheel_spin_count;
    public DateTime lucky_wheel_last_spin = Yesterday;
    public DateTime supermarket_time = Yesterday;
    public int supermarket_crane_play_count;
    public int supermarket_crane_play_count_today;

    /// <summary>Day stamps start here, so that a new player's first day is a new day for every feature.</summary>
    private static DateTime Yesterday => WallClock.Now.Date.AddDays(-1);
}

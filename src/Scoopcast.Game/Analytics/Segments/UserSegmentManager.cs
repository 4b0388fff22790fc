/*
 * Classifies the player and keeps the result for the rest of the game. CheckMyUserSegment is the
 * entry point: it refreshes the country switches, has Classify choose a segment from the player's
 * data and the stored one, saves a change, recalculates the monetization advice and finally logs
 * the change. Classify picks a rule by purchases and account age, and the rules mostly end in
 * Climb, which compares a count or an amount with configured bounds. The stored segment feeds into
 * the next classification, so the result depends on history as well as on current figures.
 */
using static Scoopcast.Game.MyUserSegment;

namespace Scoopcast.Game;

/// <summary>Sorts the player into a segment by days played, ads watched, spending and country, and reports changes.</summary>
public sealed partial class UserSegmentManager : SingletonObject<UserSegmentManager>
{
    /// <summary>Reaching the dolphin bound in this many purchases or fewer makes a whale.</summary>
    private const int FewPurchases = 3;

    /// <summary>
    /// Holds Tester only until the first check, which overwrites it even when there is no game data
    /// or login.
    /// </summary>
    public MyUserSegment m_CurUserSegment { get; private set; } = Tester;

    public static UserSegmentManager getInstance() => getInstance(nameof(UserSegmentManager));

    public static MyUserSegment GetUserSegment(DBGameData? gameData) => gameData?.data.GetUserSegement() ?? Unknow;

    /// <summary>
    /// Unknow counts as a non-spender, so a player without an earlier segment can still be sorted
    /// by ads. The tier segments do not count.
    /// </summary>
    public static bool CheckIsNonSpenderSegment(MyUserSegment userSegment) =>
        userSegment is Unknow or Ad_NonValue or Ad_ExploreGame or Ad_AddictedAds or Ad_SpamAds;

    /// <summary>An interstitial is due at every this many visits to the place.</summary>
    public static int GetAdSegmentInterValue(AdInterPlace place) => 1;

    public static int GetReviveType() => 1;

    /// <summary>Works the segment out again, stores and reports a change, and refreshes the country switches.</summary>
    public static MyUserSegment CheckMyUserSegment()
    {
        var manager = getInstance();
        manager.m_EnableInterstitialAdByCountry = CheckEnableInterstitialByCountry();
        manager.m_EnableBannerAdByCountry = CheckEnableBannerByCountry();
        // Set before the early return, so that a check without game data or a login leaves no
        // segment from an earlier player state behind.
        manager.m_CurUserSegment = Ad_NonValue;
        if (DBHelper.GetGameData() is not { data: { } data } gameData || !APIHelper.IsLoggedIn())
            return Ad_NonValue;

        // Read before SetUserSegment replaces it: the classification, the comparison and the
        // report need the earlier value.
        var old = GetUserSegment(gameData);
        var (segment, changeType) = Classify(data, old);
        SimpleLog.Log(
            "User segment",
            old,
            segment,
            data.login_day_count,
            data.ad_watched,
            data.purchase_count,
            data.usd_spent
        );
        if (segment != old)
        {
            data.SetUserSegment(segment);
            DBHelper.SaveGameData(gameData, true);
        }
        // Recalculated even when the segment is unchanged, because the chapter and the win and
        // loss counts move on their own.
        manager.m_UserSegmentMonetizeAction = CalcDifficultyByUserSegment(
            segment,
            UserData.GetCurWorldID(),
            data.count_seri_lose,
            data.count_seri_win,
            data.count_win_after_purchase,
            data.count_win_after_purchase_10_usd
        );
        manager.m_CurUserSegment = segment;
        if (segment != old)
            LogChange(old, segment, changeType, data);
        return segment;
    }

    /// <summary>
    /// The order of the tests sets their priority: the tier period comes before the first week, so
    /// a non-buyer on login day 2 is placed by country, and by default on day 4 by ads if still in
    /// the first week. The second value names the rule used and is only reported.
    /// </summary>
    private static (MyUserSegment Segment, string ChangeType) Classify(DBUserProperty data, MyUserSegment old)
    {
        bool hasBought = data.purchase_count > 0;
        if (!hasBought && IsInTierPeriod(data))
            return (GetDefaultUserSegmentByCountry(), "Tier");

        if (data.IsInFirstWeek())
        {
            if (!hasBought)
                return (ByAdsInFirstWeek(data.ad_watched), "NonSpender<D7");
            return data.IsInFirstThreeDays()
                ? (ByFirstSpending("segment_D3_", data.usd_spent), "IAP<D3")
                : (BySettledSpending(data), "IAP<D7");
        }

        // A stored segment outside the non-spender group stays on the spending rules, and without
        // both a purchase and a positive amount it becomes Ad_NonValue. A first purchase by a
        // non-spender is judged by the lower first-spending bounds; the segment stored then leads
        // later checks to the settled ones.
        if (!CheckIsNonSpenderSegment(old))
            return hasBought && data.usd_spent > 0 ? (BySettledSpending(data), "IAP>D7") : (Ad_NonValue, "");
        return hasBought
            ? (ByFirstSpending("segment_after_D7_", data.usd_spent), "NonSpenderToIAP>D7")
            : (ByAdsAfterFirstWeek(data.ad_watched), "NonSpender>D7");
    }

    /// <summary>
    /// The limit is inclusive: with the defaults, login day 3 is inside the period and day 4 is
    /// outside. A configured unit other than "day", in whatever case, makes it count sessions.
    /// </summary>
    private static bool IsInTierPeriod(DBUserProperty data)
    {
        string unit = DBHelper.GetConfigString("user_segment_check_tier_time_type", "day");
        int measure = unit.Equals("day", StringComparison.OrdinalIgnoreCase)
            ? data.login_day_count
            : data.session_count;
        return measure <= DBHelper.GetConfigInt("user_segment_check_tier_time", 3);
    }

    /// <summary>
    /// Zero ads is settled before the bounds are read, so configuration cannot move that player up.
    /// By default 9 ads give Ad_NonValue, 10 Ad_ExploreGame, 40 Ad_AddictedAds and 60 Ad_SpamAds.
    /// </summary>
    private static MyUserSegment ByAdsInFirstWeek(int ads) =>
        ads < 1
            ? Ad_NonValue
            : Climb("segment_D7_", ads, Ad_SpamAds, (Ad_NonValue, 10), (Ad_ExploreGame, 40), (Ad_AddictedAds, 60));

    // A player who stayed for a week without one ad skips the lowest rung.
    private static MyUserSegment ByAdsAfterFirstWeek(int ads)
    {
        (MyUserSegment, int)[] rungs = [(Ad_NonValue, 20), (Ad_ExploreGame, 50), (Ad_AddictedAds, 80)];
        // By default 0 ads give Ad_ExploreGame, 1 to 19 Ad_NonValue, 20 to 49 Ad_ExploreGame, 50
        // to 79 Ad_AddictedAds and 80 or more Ad_SpamAds.
        return Climb("segment_after_D7_", ads, Ad_SpamAds, ads > 0 ? rungs : rungs[1..]);
    }

    private static MyUserSegment ByFirstSpending(string keyPrefix, float spent) =>
        Climb(keyPrefix, spent, IAP_Whale, (IAP_Minnow, 10), (IAP_Dolphin, 40));

    private static MyUserSegment BySettledSpending(DBUserProperty data)
    {
        const string keyPrefix = "segment_D7_";
        var segment = Climb(keyPrefix, data.usd_spent, IAP_Whale, (IAP_Minnow, 30), (IAP_Dolphin, 60));
        // Many small purchases need a higher total to make a whale. With the defaults, 60 spent in
        // 3 purchases is IAP_Whale, 60 in 4 is IAP_Dolphin, and 80 in 4 is IAP_Whale again.
        bool spreadThin =
            data.purchase_count > FewPurchases && data.usd_spent < DBHelper.GetConfigInt(keyPrefix + IAP_Whale, 80);
        return segment == IAP_Whale && spreadThin ? IAP_Dolphin : segment;
    }

    /// <summary>The first rung whose configured upper bound the value stays under, or else the top.</summary>
    private static MyUserSegment Climb(
        string keyPrefix,
        float value,
        MyUserSegment top,
        params (MyUserSegment Segment, int DefaultBound)[] rungs
    )
    {
        foreach (var (segment, defaultBound) in rungs)
        {
            // The key ends in the enum member's name, as in segment_D7_IAP_Minnow, so renaming a
            // member loses its configured bound. A value equal to the bound moves on to the next
            // rung, and rungs must be listed with rising bounds for the later ones to be
            // reachable.
            if (value < DBHelper.GetConfigInt(keyPrefix + segment, defaultBound))
                return segment;
        }
        return top;
    }

    /// <summary>
    /// Values must not be null, or QLGameLog drops the whole event. The "all" entries for rewarded
    /// ads and purchases come from the running totals that Classify also uses: ad_watched,
    /// usd_spent and purchase_count.
    /// </summary>
    private static void LogChange(MyUserSegment old, MyUserSegment segment, string changeType, DBUserProperty data) =>
        QLGameLog.LogEvent(
            "segment_change",
            new()
            {
                ["old_segment"] = old.ToString(),
                ["current_segment"] = segment.ToString(),
                ["change_type"] = changeType,
                ["login_day_count"] = data.login_day_count,
                ["rev_reward_3"] = data.rev_ad_video_D3,
                ["rev_reward_7"] = data.rev_ad_video_D7,
                ["rev_reward_all"] = data.rev_ad_video_all,
                ["count_reward_3"] = data.count_ad_video_D3,
                ["count_reward_7"] = data.count_ad_video_D7,
                ["count_reward_all"] = data.ad_watched,
                ["rev_inter_3"] = data.rev_ad_inter_D3,
                ["rev_inter_7"] = data.rev_ad_inter_D7,
                ["rev_inter_all"] = data.rev_ad_inter_all,
                ["count_inter_3"] = data.count_ad_inter_D3,
                ["count_inter_7"] = data.count_ad_inter_D7,
                ["count_inter_all"] = data.inter_watched,
                ["rev_iap_3"] = data.rev_iap_D3,
                ["rev_iap_7"] = data.rev_iap_D7,
                ["rev_iap_all"] = data.usd_spent,
                ["count_iap_3"] = data.count_iap_D3,
                ["count_iap_7"] = data.count_iap_D7,
                ["count_iap_all"] = data.purchase_count,
            }
        );
}

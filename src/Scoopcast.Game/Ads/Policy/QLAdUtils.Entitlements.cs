namespace Scoopcast.Game;

// What spares a player ads: remove-ads, the waiver of rewarded videos, and skip-ads tokens.
public sealed partial class QLAdUtils
{
    private const string RemoveAdsKey = "remove_ads";
    private const string RewardedWaiverKey = "remove_ads_rewarded_video";
    private const string RemoveAdsItem = "RemoveAds";

    /// <summary>Whether the player is spared every ad but rewarded videos.</summary>
    public static bool CheckRemoveAds() => UserData.CheckRemoveAds();

    /// <summary>Whether rewards are given without their videos.</summary>
    public static bool CheckRemoveAds_RewardedVideo() => UserData.GetDataInt(RewardedWaiverKey, 0) > 0;

    public static void SetRemoveAds(bool removed)
    {
        UserData.SetDataInt(RemoveAdsKey, removed ? 1 : 0);
        if (removed)
            HideBanner();
    }

    public static void SetRemoveAds_RewardedVideo(bool removed)
    {
        UserData.SetDataInt(RewardedWaiverKey, removed ? 1 : 0);
        SetRemoveAds(removed);
    }

    public static bool CheckShowWarningBeforeInterstitial() =>
        UserData.GetDataInt("warning_before_interstitial", 0) == 0;

    public static int GetSkipAdsToken() => Math.Max(0, DBHelper.GetGameData()?.data.skip_ads_token ?? 0);

    public static bool CheckCanUseSkipAdsToken() => CheckCanUseSkipAdsMultiple(1);

    public static bool CheckCanUseSkipAdsMultiple(int count) =>
        GetSkipAdsToken() >= count || CheckRemoveAds_RewardedVideo();

    /// <summary>Spends tokens and saves.</summary>
    public static void ConsumeSkipAdsToken(string location, int count = 1)
    {
        if (DBHelper.GetGameData() is not { } gameData)
            return;
        ConsumeSkipAdsToken(gameData, location, count);
        DBHelper.SaveGameData(gameData, true);
    }

    /// <summary>Spends tokens; the caller saves.</summary>
    public static void ConsumeSkipAdsToken(DBGameData gameData, string location, int count = 1) =>
        DBHelper.DecreaseSkipAdsToken(gameData, count, location);

    /// <summary>The remove-ads row to offer: cheaper the more often the player has passed the offer up.</summary>
    public static DBShopItem? GetRemoveAdShopItem()
    {
        if (MyFirebase.GetRemoteConfigInt("remove_ads_reduce", 1) <= 0)
            return DBHelper.GetShopByNameCode(RemoveAdsItem);

        int first = Threshold("remove_ads_reduce_25_times", 3);
        int second = Threshold("remove_ads_reduce_50_times", 6);
        int offered = DBHelper.GetGameData()?.data.total_remove_ads_show ?? 0;
        string nameCode =
            offered >= Math.Max(first, second) ? "RemoveAds_Reduce50"
            : offered >= Math.Min(first, second) ? "RemoveAds_Reduce25"
            : RemoveAdsItem;
        return DBHelper.GetShopByNameCode(nameCode) ?? DBHelper.GetShopByNameCode(RemoveAdsItem);

        static int Threshold(string key, int fallback) =>
            MyFirebase.GetRemoteConfigInt(key, fallback) is > 0 and var times ? times : fallback;
    }
}

namespace Scoopcast.Game;

/// <summary>A player's class in four steps, from watching no ads to buying.</summary>
public enum MonetizationUserSegment
{
    Free,
    Ads,
    PreIAP,
    IAP,
}

/// <summary>Keeps the coarse player class and the switch for offers that pay a reward for an ad.</summary>
public sealed class MonetizationManager : SingletonObject<MonetizationManager>
{
    private const string OwnedRemoveAdsFirst = "buy_remove_ads_before";

    public bool m_EnableAdsReward { get; private set; }
    public bool m_EnableOfferAfterEndless { get; private set; }

    public static MonetizationManager getInstance() => getInstance(nameof(MonetizationManager));

    public static bool EnableAdsRewards() => getInstance().m_EnableAdsReward;

    public static bool ShouldSpendRuby() =>
        GetMonetizationUserSegment() is MonetizationUserSegment.IAP or MonetizationUserSegment.PreIAP;

    public static MonetizationUserSegment GetMonetizationUserSegment() =>
        DBHelper.GetGameData()?.data switch
        {
            { purchase_count: > 0 } => MonetizationUserSegment.IAP,
            { ad_watched: > 14 } => MonetizationUserSegment.PreIAP,
            { ad_watched: > 2 } => MonetizationUserSegment.Ads,
            _ => MonetizationUserSegment.Free,
        };

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadConfigs();
    }

    private void LoadConfigs()
    {
        m_EnableOfferAfterEndless = DBHelper.GetConfigInt("enable_offer_after_endless", 1) > 0;

        // Whoever already owned remove-ads when this first ran keeps the offers, whatever the remote switch says.
        bool ownedFirst = UserData.CheckRemoveAds() && DBHelper.GetUserProperty(OwnedRemoveAdsFirst, "1") == "1";
        DBHelper.SetUserProperty(OwnedRemoveAdsFirst, ownedFirst ? "1" : "0", true);
        m_EnableAdsReward = ownedFirst || MyFirebase.GetRemoteConfigInt("enable_ads_reward", 1) > 0;
    }
}

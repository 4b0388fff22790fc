namespace Scoopcast.Game;

// Interstitials and their pacing.
public sealed partial class QLAdUtils
{
    private const int DefaultInterstitialRetries = 1;
    private const float InterstitialOverlayTime = 2;
    private const float InterstitialReloadDelay = 3;

    /// <summary>Shows an interstitial if one is due. The callback hears whether one was shown, once it is over.</summary>
    public static void ShowInterstitial(string place, Action<bool>? onFinish = null)
    {
        if (!IsInterstitialDue(place))
        {
            onFinish?.Invoke(false);
            return;
        }
        QLGameLog.LogAdEvent(QLGameLogCode.ad_interstitial_show, place);
        MyAppsFlyer.TrackAdInterNeedShow(place);
        TryShowInterstitial(place, Finish).Forget();

        void Finish(bool shown)
        {
            if (shown)
                MyAppsFlyer.TrackAdInterShowSuccess(place);
            PopupOfferRemoveAds.CheckShouldShowOffer();
            onFinish?.Invoke(shown);
        }
    }

    /// <summary>The tries behind a request.</summary>
    public static async Task TryShowInterstitial(string place, Action<bool>? onFinish)
    {
        int retries = MyFirebase.GetRemoteConfigInt(MyFirebase.RETRY_AD_TIME, DefaultInterstitialRetries);
        int delay = RetryDelay;
        PopupLoading.ShowWithDelay(LoadingText, InterstitialOverlayTime);

        bool shown = false;
        for (int retry = 0; retry <= retries; retry++)
        {
            if (retry > 0)
                QLGameLog.LogAdRetry(retry);

            // The first try stamps the last-ad clock, so the pacing would refuse every later one.
            shown = await ShowInterstitialAsync(place, paced: retry == 0);
            PopupLoading.Hide();
            if (shown || !MyUtils.CheckInternet())
                break;
            AdMediationMgr.CheckReloadInterstitial(true);
            await getInstance().DelayReal(delay);
        }

        PopupLoading.Hide();
        if (shown)
        {
            QLGameLog.LogAdEvent(QLGameLogCode.ad_interstitial_success, place, WithMediation(null));
            GameTracking.TrackInterAds(place);
        }
        else
            QLGameLog.LogAdEvent(QLGameLogCode.ad_interstitial_fail, place, WithMediation(WithInternet([])));
        LogIntersCloseTime();
        onFinish?.Invoke(shown);
    }

    /// <summary>One try: true once an interstitial has been shown and closed.</summary>
    public static Task<bool> ShowInterstitialAsync(string place) => ShowInterstitialAsync(place, paced: true);

    public static bool CheckInterPace(string place)
    {
        var pacing = Pacing;
        if (
            !GameConfigManager.CheckEnable_Ad_Interstitial()
            || IsWithin(pacing.m_Config_InterDelayAfterReward_Seconds, pacing.m_LastTimeShowReward)
            || UserData.GetBestWorld() < MyFirebase.GetRemoteConfigInt("chapter_show_inter", 1)
        )
            return false;

        // With no gap between ads, the wait at the start of a session is off as well.
        if (pacing.m_Config_InterDelayAfterInter_Seconds < 1)
            return true;
        return !IsWithin(pacing.m_Config_InterDelayAfterInter_Seconds, pacing.m_LastTimeShowInter)
            && MinutesInSession >= pacing.m_Config_InterDelayStart_Minutes;
    }

    public static bool CheckUserSegmentShowInter() =>
        !CheckRemoveAds()
        && (
            MyFirebase.GetRemoteConfigInt("enable_inter_ad_by_country", 0) <= 0
            || UserSegmentManager.getInstance().m_EnableInterstitialAdByCountry
        );

    /// <summary>Counts a visit to the place, and says whether it is one of those that get an ad. The first never is.</summary>
    public static bool CheckShowAdInterstitial(AdInterPlace place)
    {
        if (!CheckUserSegmentShowInter())
            return false;
        string key = "inter_count_check_" + place;
        int count = GamePlayerPrefs.GetInt(key, 0) + 1;
        GamePlayerPrefs.SetInt(key, count);
        int interval = UserSegmentManager.GetAdSegmentInterValue(place);
        return count > 1 && interval > 0 && count % interval == 0;
    }

    /// <summary>Announces an ad break and then shows an interstitial; nothing at all when none would follow.</summary>
    internal static void ShowAdBreak(string place)
    {
        if (!IsInterstitialDue(place))
            return;
        if (!AdMediationMgr.IsInterstitialReady())
        {
            AdMediationMgr.CheckReloadInterstitial(false);
            return;
        }
        ShowAdBreakNotice();
        CallFuncDelay.CallFunc(AdBreakNoticeTime, true, () => ShowInterstitial(place));
    }

    private static bool IsInterstitialDue(string place) =>
        CheckInterPace(place) && CheckUserSegmentShowInter() && !ApplicationManager.CheckIsLowMem();

    private static Task<bool> ShowInterstitialAsync(string place, bool paced)
    {
        if ((paced && !CheckInterPace(place)) || !CheckUserSegmentShowInter())
            return Task.FromResult(false);

        var result = new TaskCompletionSource<bool>();
        LogIntersCloseTime();
        AdMediationMgr.ShowInterstitial(
            place,
            shown =>
            {
                OnInterstitialEnded(shown);
                result.TrySetResult(shown);
            }
        );
        return result.Task;
    }

    private static void OnInterstitialEnded(bool shown)
    {
        LogIntersCloseTime();
        if (!shown)
        {
            AdMediationMgr.CheckReloadInterstitial(true);
            return;
        }
        Pacing.ResetTimeAction();
        Announce(NotificationKey.OnInterstitialStateChange);
        CallFuncDelay.CallFunc(InterstitialReloadDelay, true, () => AdMediationMgr.CheckReloadInterstitial(false));
    }
}

/*
 * Loads and shows the three full-screen formats and turns the service's events into one answer for
 * each caller. A show that starts leaves its callback in the format's PendingShow, and a later
 * DisplayFailed or Hidden event takes it out and answers. Loading flags go up when a load is
 * requested and down on Loaded or LoadFailed, with an announcement to observers when they fall.
 * Calls that may throw go through Guarded, mostly by way of Start and TryLoad, so that a failure
 * becomes false.
 */
namespace Scoopcast.Game;

// Interstitials, rewarded videos and app-open ads.
public sealed partial class MyMaxSDKManager
{
    private readonly PendingShow m_OnInterstitialFinish = new();
    private readonly PendingShow m_OnVideoFinish = new();
    private readonly PendingShow m_OnAppOpenFinish = new();
    /// <summary>
    /// Belongs to the video on screen: cleared when it is displayed, set when the reward arrives,
    /// and read once it has been hidden.
    /// </summary>
    private bool _isAdsRewarded;

    public bool m_IsLoadingInterstitial { get; private set; }
    public bool m_IsLoadingRewardedVideo { get; private set; }
    public bool m_IsLoadingAppOpen { get; private set; }

    /// <summary>
    /// Counts from a successful start until the waiting callback is taken, not from when the ad is
    /// visible.
    /// </summary>
    public bool IsShowingFullScreen =>
        m_OnInterstitialFinish.IsWaiting || m_OnVideoFinish.IsWaiting || m_OnAppOpenFinish.IsWaiting;

    public bool IsReadyInterstitial => sdk.IsReady(Interstitial);

    public bool IsReadyAppOpenAd => sdk.IsReady(AppOpen);

    public bool IsReadyVideo => Guarded(() => sdk.IsReady(Rewarded), "MyMaxSDK: Error asking for a video");

    /// <summary>As <see cref="IsReadyInterstitial"/>, but asks for a load when there is none.</summary>
    public bool IsLoadedInterstitial
    {
        get
        {
            // The request does not wait for the load, so the second check is true only if the ad
            // became ready during the call.
            if (!IsReadyInterstitial)
                RequestInterstitial();
            return IsReadyInterstitial;
        }
    }

    public void LoadInterstitial(bool force)
    {
        // Force gets past a load that is already under way, but not past interstitials being
        // switched off in the config.
        if (!GameConfigManager.CheckEnable_Ad_Interstitial() || (m_IsLoadingInterstitial && !force))
            return;
        // Raised before the announcement, so that observers who ask find the load in progress.
        m_IsLoadingInterstitial = true;
        Announce(NotificationKey.OnInterstitialStateChange);
        sdk.Load(Interstitial);
    }

    public void LoadRewardedAd(bool force)
    {
        // A ready video stops even a forced load; force only overrides a load in progress.
        if (IsReadyVideo || (m_IsLoadingRewardedVideo && !force))
            return;
        m_IsLoadingRewardedVideo = true;
        Announce(NotificationKey.OnRewardedVideoStateChange);
        sdk.Load(Rewarded);
    }

    public void LoadAppOpenAd()
    {
        m_IsLoadingAppOpen = true;
        sdk.Load(AppOpen);
    }

    public void RequestInterstitial() => TryLoad(() => LoadInterstitial(false));

    public bool CheckReloadInterstitial(bool force) =>
        TryLoad(() => LoadInterstitial(force), unlessReady: Interstitial);

    public bool CheckReloadRewardedVideo(bool force) => TryLoad(() => LoadRewardedAd(force), unlessReady: Rewarded);

    public bool CheckReloadAppOpen(bool force) => TryLoad(LoadAppOpenAd, unlessReady: AppOpen);

    public bool ShowInterstitial(string location, Action<bool>? callback)
    {
        const string failure = "MyMaxSDK: Error MaxLovin show inter";
        if (!GameConfigManager.CheckEnable_Ad_Interstitial())
            return AdMediationMgr.Answer(callback, false);

        RequestInterstitial();
        bool started = Guarded(() => IsLoadedInterstitial, failure) && Start(Interstitial, location, failure);
        if (!started)
            return AdMediationMgr.Answer(callback, false);
        // Stored only after the start succeeded. A refused show was answered above, so its
        // callback is not left waiting for an event.
        m_OnInterstitialFinish.Begin(callback);
        return true;
    }

    /// <summary>A refused show does not call <paramref name="onFinish"/>: the caller is expected to try again.</summary>
    public bool ShowRewardedVideo(string location, Action<bool>? onFinish)
    {
        if (!IsReadyVideo)
        {
            // Goes through AdMediationMgr rather than straight to the reload here, because that
            // adds the low-memory check. The load is forced, so one that is marked as running does
            // not block it.
            AdMediationMgr.CheckReloadRewardVideo(true);
            return false;
        }
        QLGameLog.LogAdEvent(QLGameLogCode.ad_can_show, location);
        if (!Start(Rewarded, location, "MyMaxSDK: Error MaxLovin show video"))
            return false;
        m_OnVideoFinish.Begin(onFinish);
        return true;
    }

    public bool ShowAppOpenAd(Action<bool>? callback)
    {
        if (IsReadyAppOpenAd && Start(AppOpen, "", "MyMaxSDK: Error showing an app-open ad"))
        {
            m_OnAppOpenFinish.Begin(callback);
            return true;
        }
        // Unlike a refused video, a refused app-open ad answers its callback, and does so before
        // the next load is requested.
        callback?.Invoke(false);
        LoadAppOpenAd();
        return false;
    }

    private void OnInterstitialEvent(AdEventKind kind)
    {
        switch (kind)
        {
            case AdEventKind.Loaded or AdEventKind.LoadFailed:
                // A failed load clears the flag too; otherwise later unforced loads would be
                // turned away for good.
                m_IsLoadingInterstitial = false;
                Announce(NotificationKey.OnInterstitialStateChange);
                break;
            case AdEventKind.DisplayFailed:
                m_OnInterstitialFinish.Finish(false);
                break;
            case AdEventKind.Hidden:
                // The next load is requested before the callback runs, so it is already under way
                // when the game continues.
                RequestInterstitial();
                m_OnInterstitialFinish.Finish(true);
                break;
        }
    }

    private void OnRewardedEvent(AdEventKind kind)
    {
        switch (kind)
        {
            case AdEventKind.Loaded or AdEventKind.LoadFailed:
                m_IsLoadingRewardedVideo = false;
                Announce(NotificationKey.OnRewardedVideoStateChange);
                break;
            case AdEventKind.Displayed:
                // Keeps a reward from an earlier video from counting for this one.
                _isAdsRewarded = false;
                break;
            case AdEventKind.ReceivedReward:
                _isAdsRewarded = true;
                SimpleLog.Log("MyMaxSDK: On video ad rewarded " + _isAdsRewarded);
                break;
            case AdEventKind.DisplayFailed:
                m_OnVideoFinish.Finish(false);
                break;
            case AdEventKind.Hidden when m_OnVideoFinish.Take() is { } onFinish:
                // The flag is read when the inner action runs, not when it is handed over, so a
                // reward reported after Hidden but before that moment still counts. A Hidden event
                // with no callback waiting does not get here.
                AfterSettling(() => onFinish(_isAdsRewarded));
                break;
        }
    }

    private void OnAppOpenEvent(AdEventKind kind)
    {
        switch (kind)
        {
            case AdEventKind.Loaded or AdEventKind.LoadFailed:
                m_IsLoadingAppOpen = false;
                Announce(NotificationKey.OnAppOpenStateChange);
                break;
            case AdEventKind.DisplayFailed:
                m_OnAppOpenFinish.Finish(false);
                break;
            case AdEventKind.Hidden:
                TryLoad(LoadAppOpenAd);
                m_OnAppOpenFinish.Finish(true);
                break;
        }
    }

    /// <summary>
    /// True means only that the service took the call without throwing. Whether the ad really
    /// appears is told later by its events.
    /// </summary>
    private bool Start(AdUnit unit, string placement, string failure) =>
        Guarded(
            () =>
            {
                sdk.Show(unit, placement);
                return true;
            },
            failure
        );

    private bool TryLoad(Action load, AdUnit? unlessReady = null) =>
        Guarded(
            () =>
            {
                // With no unit given, the load runs without asking whether an ad is ready. With
                // Rewarded given and a video ready, nothing is loaded and the result is still
                // true.
                if (unlessReady is not { } unit || !sdk.IsReady(unit))
                    load();
                return true;
            },
            "MyMaxSDK: Error loading an ad"
        );

    /// <summary>A call into the service that throws is logged and counts as a no.</summary>
    private static bool Guarded(Func<bool> call, string failure)
    {
        try
        {
            return call();
        }
        catch (Exception e)
        {
            Log.Warning($"{failure}: {e.Message}");
            return false;
        }
    }
}

/*
 * Gives the game static calls for loading, showing and querying ads, nearly all passed to the one
 * MyMaxSDKManager. Full-screen shows and reloads are turned down while memory is low, before the
 * manager is reached. Removed ads short-cut the app-open show and two of the readiness checks. A
 * show that is settled here runs its callback at once, inside the call, through Answer.
 */
namespace Scoopcast.Game;

/// <summary>The face of ad mediation: adds the short cuts for low memory and removed ads, and forwards the rest.</summary>
public static class AdMediationMgr
{
    public const int IRS_MEDIATION = 1;
    public const int MAX_LOVIN = 2;

    private static MyMaxSDKManager Wrapper => MyMaxSDKManager.getInstance();

    private static bool HasMemory => !ApplicationManager.CheckIsLowMem();

    public static int GetMediationType() => MAX_LOVIN;

    public static void InitAds()
    {
        MainThreadExecutor.Initialize();
        Wrapper.InitMaxSDK();
    }

    /// <summary>
    /// A false result does not tell whether the callback ran: low memory calls it with false, but
    /// the manager returns false without calling it when no video is ready or the show throws.
    /// </summary>
    public static bool ShowRewardedVideo(
        string place,
        Action<bool>? callback,
        Dictionary<string, object>? customLogData = null
    ) => HasMemory ? Wrapper.ShowRewardedVideo(place, callback) : Answer(callback, false);

    public static bool ShowInterstitial(string place, Action<bool>? callback) =>
        HasMemory ? Wrapper.ShowInterstitial(place, callback) : Answer(callback, false);

    public static bool ShowAppOpenAd(Action<bool>? callback)
    {
        // Removed ads count as a finished show, so the flow behind the ad goes on. This comes
        // before the memory check and therefore wins over it.
        if (QLAdUtils.CheckRemoveAds())
            return Answer(callback, true);
        return HasMemory ? Wrapper.ShowAppOpenAd(callback) : Answer(callback, false);
    }

    /// <summary>
    /// With ads removed this is true without asking the service, even if no video is loaded.
    /// </summary>
    public static bool IsRewardedVideoReady() => QLAdUtils.CheckRemoveAds() || Wrapper.IsReadyVideo;

    public static bool IsAppOpenAdsReady() => QLAdUtils.CheckRemoveAds() || Wrapper.IsReadyAppOpenAd;

    public static bool IsInterstitialReady() => Wrapper.IsReadyInterstitial;

    public static bool IsRewardedVideoLoading() => Wrapper.m_IsLoadingRewardedVideo;

    public static bool IsInterstitialLoading() => Wrapper.m_IsLoadingInterstitial;

    public static bool IsAppOpenLoading() => Wrapper.m_IsLoadingAppOpen;

    /// <summary>
    /// True means that the check went through without an exception, not that a load began: a video
    /// that is already ready also gives true.
    /// </summary>
    public static bool CheckReloadRewardVideo(bool force) => HasMemory && Wrapper.CheckReloadRewardedVideo(force);

    public static bool CheckReloadInterstitial(bool force) => HasMemory && Wrapper.CheckReloadInterstitial(force);

    public static bool CheckReloadAppOpen(bool force) => HasMemory && Wrapper.CheckReloadAppOpen(force);

    public static bool ShowBanner() => Wrapper.ShowBanner();

    public static bool ShowMRECBanner() => Wrapper.ShowBannerMREC();

    /// <summary>Hides both the banner and the rectangle.</summary>
    public static void HideBanner() => Wrapper.HideBannerAll();

    public static void HideMRECBanner() => Wrapper.HideBannerMREC();

    public static void ShowDebugger() => AdServices.Mediation.ShowDebugger();

    /// <summary>Ends a show that never reaches the screen: the callback and the caller get the same result.</summary>
    internal static bool Answer(Action<bool>? callback, bool result)
    {
        callback?.Invoke(result);
        return result;
    }
}

namespace Scoopcast.Game;

// App-open ads, at launch and on coming back to the game.
public sealed partial class QLAdUtils
{
    private const float AdBreakNoticeTime = 1;
    private const float AppOpenLoadWait = 3;

    /// <summary>Whether the show started. With ads removed it reports success and shows nothing.</summary>
    public static bool ShowAppOpenAds(Action<bool>? callback = null)
    {
        object? notice = null;
        bool started = AdMediationMgr.ShowAppOpenAd(shown =>
        {
            if (notice is not null && PopupLoading.Showing == notice)
                PopupLoading.Hide();
            LogIntersCloseTime();
            callback?.Invoke(shown);
        });
        if (started)
            LogIntersCloseTime();
        if (started && !CheckRemoveAds())
        {
            ShowAdBreakNotice();
            notice = PopupLoading.Showing;
        }
        return started;
    }

    /// <summary>Starts a load when no ad is ready.</summary>
    public static bool IsAppOpenAdsReady()
    {
        bool ready = AdMediationMgr.IsAppOpenAdsReady();
        if (!ready)
            AdMediationMgr.CheckReloadAppOpen(false);
        return ready;
    }

    /// <summary>Shows an ad after a long enough absence, but never as the first full-screen ad of a session.</summary>
    public static void CheckApplicationResume()
    {
        var pacing = Pacing;
        if (
            CheckRemoveAds()
            || pacing.m_lastTimePauseGame <= 0
            || pacing.m_LastTimeShowInter <= 0
            || IsWithin(pacing.m_Config_AppResumeDelayAfterPause_Seconds, pacing.m_lastTimePauseGame)
            || IsWithin(pacing.m_Config_AppResumeDelayAfterInter_Seconds, pacing.m_LastTimeShowInter)
        )
            return;

        if (IsAppOpenAdsReady())
        {
            ShowAppOpenAds();
            return;
        }
        PopupLoading.Show(LoadingText);
        CallFuncDelay.CallFunc(AppOpenLoadWait, true, ShowResumeAdAfterWait);
    }

    private static void ShowResumeAdAfterWait()
    {
        PopupLoading.Hide();
        if (IsAppOpenAdsReady())
            ShowAppOpenAds();
        else
            ShowInterstitial(nameof(AdInterPlace.resume_game));
    }

    private static void ShowAdBreakNotice() => PopupLoading.ShowWithDelay("Ad break", AdBreakNoticeTime);
}

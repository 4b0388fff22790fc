namespace Scoopcast.Game;

// The bottom banner and the medium rectangle (MREC) that some popups carry.
public sealed partial class QLAdUtils
{
    public static bool ShouldShowBanner() =>
        GameConfigManager.CheckEnable_Ad_Banner()
        && CheckBannerPace()
        && !CheckRemoveAds()
        && UserSegmentManager.getInstance().m_EnableBannerAdByCountry;

    public static bool CheckBannerPace() =>
        UserData.GetBestWorld() >= MyFirebase.GetRemoteConfigInt("chapter_show_banner", 1)
        && MinutesInSession >= MyFirebase.GetRemoteConfigInt("banner_delay_start", 0);

    /// <summary>Whether the banner shows now. One that is still loading shows itself when it arrives.</summary>
    public static bool ShowBanner()
    {
        if (ShouldShowBanner())
            return AdMediationMgr.ShowBanner();
        HideBanner();
        return false;
    }

    /// <summary>Whether the rectangle shows now, in which case the popup has to keep clear of it.</summary>
    public static bool ShowMRECBanner()
    {
        if (ShouldShowBanner())
            return AdMediationMgr.ShowMRECBanner();
        HideMRECBanner();
        return false;
    }

    /// <summary>Hides both the banner and the rectangle.</summary>
    public static void HideBanner() => AdMediationMgr.HideBanner();

    public static void HideMRECBanner() => AdMediationMgr.HideMRECBanner();
}

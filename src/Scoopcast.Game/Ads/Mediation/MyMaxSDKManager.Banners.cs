/*
 * Creates, shows and hides the banner and the medium rectangle, each with its own loaded flag. A
 * show goes through ShowView, which either shows a loaded view or creates it; the events that come
 * back set or clear the flag. A loaded banner then asks QLAdUtils to show it, whereas a loaded
 * rectangle is only noted and waits for the next ShowBannerMREC.
 */
namespace Scoopcast.Game;

// The banner and the medium rectangle.
public sealed partial class MyMaxSDKManager
{
    public AdViewPosition bannerPosition { get; private set; } = AdViewPosition.BottomCenter;
    public bool bannerLoaded { get; private set; }
    public bool bannerMRECLoaded { get; private set; }

    public bool CanShowBanner() => bannerLoaded;

    public bool ReloadBanner()
    {
        sdk.CreateView(Banner, bannerPosition);
        sdk.SetViewBackground(Banner, Color.Black);
        return true;
    }

    public bool ReloadMRECBanner()
    {
        sdk.CreateView(Rectangle, AdViewPosition.TopCenter);
        return true;
    }

    /// <summary>
    /// The position is handed over only when the view is created, so a change has to create it
    /// again.
    /// </summary>
    public void UpdateBannerPosition(bool isBottom)
    {
        bannerPosition = isBottom ? AdViewPosition.BottomCenter : AdViewPosition.TopCenter;
        ReloadBanner();
    }

    public bool ShowBanner() => ShowView(Banner, bannerLoaded, ReloadBanner);

    public bool ShowBannerMREC() => ShowView(Rectangle, bannerMRECLoaded, ReloadMRECBanner);

    public void HideBannerAll()
    {
        HideBanner();
        HideBannerMREC();
    }

    public void HideBanner() => sdk.HideView(Banner);

    public void HideBannerMREC() => sdk.HideView(Rectangle);

    public void DestroyBanner()
    {
        sdk.DestroyView(Banner);
        // Without this the next ShowBanner would try to show the destroyed view instead of
        // creating a new one.
        bannerLoaded = false;
    }

    /// <summary>
    /// Returns whether the view was loaded when the call began. A first call thus starts the
    /// creation and returns false, and a call after the Loaded event shows the view and returns
    /// true.
    /// </summary>
    private bool ShowView(AdUnit unit, bool loaded, Func<bool> reload)
    {
        if (!QLAdUtils.ShouldShowBanner())
        {
            // Hides both views, whichever was asked for, so that neither stays up once banners are
            // disallowed.
            HideBannerAll();
            return false;
        }
        if (loaded)
            sdk.ShowView(unit);
        else
            reload();
        return loaded;
    }

    private void OnBannerEvent(AdEvent report)
    {
        if (report.Kind == AdEventKind.Loaded)
        {
            // Set before the call below, so that a show it leads to finds the banner loaded.
            bannerLoaded = true;
            QLAdUtils.ShowBanner();
        }
        else if (report is { Kind: AdEventKind.LoadFailed, Error: { } error })
        {
            SimpleLog.LogError($"Banner load failed: {error.Code}| {error.Description}");
            bannerLoaded = false;
        }
    }

    private void OnRectangleEvent(AdEvent report)
    {
        if (report.Kind == AdEventKind.Loaded)
            bannerMRECLoaded = true;
        else if (report is { Kind: AdEventKind.LoadFailed, Error: { } error })
        {
            SimpleLog.LogError($"Banner MREC load failed: {error.Code}| {error.Description}");
            bannerMRECLoaded = false;
        }
    }
}

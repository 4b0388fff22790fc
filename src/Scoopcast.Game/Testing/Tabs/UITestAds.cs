/*
 * Shows the state of the rewarded, interstitial and app-open ads, with buttons to show them,
 * banners and the mediation debugger. While the tab is enabled it observes one message for each of
 * the three formats, and each handler asks the mediation manager afresh and rewrites its label.
 * The buttons don't touch the labels; these change through the handlers alone.
 */
using static Scoopcast.Game.TestRows;

namespace Scoopcast.Game;

/// <summary>The tab that tells how each ad format stands, and shows it on demand.</summary>
public sealed class UITestAds : Component
{
    private const string Place = "Test";

    private readonly Label rewardedStatus = StatusLabel();
    private readonly Label interstitialStatus = StatusLabel();
    private readonly Label appOpenStatus = StatusLabel();

    public UITestAds() =>
        this.Rows(
            Captioned("rewarded", WithCommand(rewardedStatus, "show", OnClickRewardedAd)),
            Captioned("interstitial", WithCommand(interstitialStatus, "show", OnClickInterstitialAd)),
            Captioned("app_open", WithCommand(appOpenStatus, "show", OnClickAppOpenAd)),
            Pair(Command("show_banner", ShowBanner), Command("hide_banner", HideBanner)),
            Pair(Command("show_mrec", ShowMRECBanner), Command("hide_mrec", HideMRECBanner)),
            Command("debugger", OnClickShowDebugger, Tone.Lilac, FullWidth)
        );

    /// <summary>
    /// Each message bears the name of its handler, and observers are added by that name alone.
    /// Renaming a handler therefore also changes the message that is listened for, and whatever
    /// posts it must follow.
    /// </summary>
    private static string[] Messages =>
        [nameof(OnRewardedVideoStateChange), nameof(OnInterstitialStateChange), nameof(OnAppOpenStateChange)];

    public void OnRewardedVideoStateChange() =>
        rewardedStatus.Text = Status(AdMediationMgr.IsRewardedVideoReady(), AdMediationMgr.IsRewardedVideoLoading());

    public void OnInterstitialStateChange() =>
        interstitialStatus.Text = Status(AdMediationMgr.IsInterstitialReady(), AdMediationMgr.IsInterstitialLoading());

    public void OnAppOpenStateChange() =>
        appOpenStatus.Text = Status(AdMediationMgr.IsAppOpenAdsReady(), AdMediationMgr.IsAppOpenLoading());

    /// <summary>
    /// Asks for the ad without looking at its readiness first, unlike the two formats below. The
    /// task is not awaited, and its outcome isn't used here.
    /// </summary>
    public void OnClickRewardedAd() => QLAdUtils.ShowRewardedVideoAsync(Place, use_skip_ads_token: false).Forget();

    public void OnClickInterstitialAd()
    {
        // The button does double duty: it shows an ad that is ready, and otherwise tells the
        // player there is none and asks for a reload.
        if (AdMediationMgr.IsInterstitialReady())
            QLAdUtils.ShowInterstitial(Place);
        else
            Reload(AdMediationMgr.CheckReloadInterstitial);
    }

    public void OnClickAppOpenAd()
    {
        if (AdMediationMgr.IsAppOpenAdsReady())
            QLAdUtils.ShowAppOpenAds();
        else
            Reload(AdMediationMgr.CheckReloadAppOpen);
    }

    public void OnClickShowDebugger()
    {
        SimpleLog.Log("Show the mediation debugger");
        AdMediationMgr.ShowDebugger();
    }

    public void ShowBanner() => QLAdUtils.ShowBanner();

    public void HideBanner() => QLAdUtils.HideBanner();

    public void ShowMRECBanner() => QLAdUtils.ShowMRECBanner();

    public void HideMRECBanner() => QLAdUtils.HideMRECBanner();

    /// <summary>
    /// Changes that came while the tab was disabled were not observed, so after signing up all
    /// three labels are filled by hand.
    /// </summary>
    protected override void OnEnabled()
    {
        foreach (string message in Messages)
            NotificationCenter.DefaultCenter.AddObserver(this, message);
        OnRewardedVideoStateChange();
        OnInterstitialStateChange();
        OnAppOpenStateChange();
    }

    /// <summary>
    /// Mirrors OnEnabled over the same list; a message left out here would gain another
    /// registration each time the tab opens.
    /// </summary>
    protected override void OnDisabled()
    {
        foreach (string message in Messages)
            NotificationCenter.DefaultCenter.RemoveObserver(this, message);
    }

    private static Label StatusLabel() => Theme.Body(size: 24).Colored(Palette.Accent).Sized(150, ControlHeight);

    /// <summary>
    /// Readiness wins: a format that is ready while another load runs reads "Ready".
    /// </summary>
    private static string Status(bool isReady, bool isLoading) =>
        isReady ? "Ready"
        : isLoading ? "Loading"
        : "Not ready";

    /// <summary>
    /// Shared by the two formats that reload on demand. The result of the check is dropped, as the
    /// label follows from the state message.
    /// </summary>
    private static void Reload(Func<bool, bool> checkReload)
    {
        Toast.getInstance().ShowNoAdAvailable();
        checkReload(true);
    }
}

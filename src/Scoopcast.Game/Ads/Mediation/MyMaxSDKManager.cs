/*
 * Sets up the mediation service and routes what it reports. InitMaxSDK comes first: it picks the
 * unit ids, subscribes to the service's events and starts it, and the answer to that start leads
 * to LoadAds. Later reports reach OnReported on the main thread, which hands payments to
 * ReportRevenue after a wait and everything else to the handler of the unit's format. The ids
 * chosen at set-up are shared by the loading, showing and reporting code.
 */
namespace Scoopcast.Game;

/// <summary>Wraps the mediation service: picks the ad units, loads and shows them, and gives each show one result.</summary>
public sealed partial class MyMaxSDKManager : SingletonObject<MyMaxSDKManager>
{
    private readonly IAdMediation sdk = AdServices.Mediation;

    /// <summary>
    /// Turns true when set-up begins, before the service has answered, so it doesn't mean that ads
    /// can be loaded yet.
    /// </summary>
    public bool isInit { get; private set; }
    public string adInterId { get; private set; } = "";
    public string adRewardId { get; private set; } = "";
    public string bannerAdUnitId { get; private set; } = "";
    public string bannerMRECAdUnitId { get; private set; } = "";
    public string appOpenId { get; private set; } = "";

    /// <summary>
    /// These units are built from the ids at each read, so before ChooseUnits has run they carry
    /// empty ids.
    /// </summary>
    private AdUnit Interstitial => new(AdFormat.Interstitial, adInterId);
    private AdUnit Rewarded => new(AdFormat.Rewarded, adRewardId);
    private AdUnit Banner => new(AdFormat.Banner, bannerAdUnitId);
    private AdUnit Rectangle => new(AdFormat.MediumRectangle, bannerMRECAdUnitId);
    private AdUnit AppOpen => new(AdFormat.AppOpen, appOpenId);

    public static MyMaxSDKManager getInstance() => getInstance(nameof(MyMaxSDKManager));

    public void InitMaxSDK()
    {
        // Guards the subscriptions: a second pair of handlers would process each report twice, and
        // so add a payment to the sums twice. Later calls still go on to Initialize.
        if (!isInit)
        {
            isInit = true;
            // The ids must be set before the service can answer, because that answer starts the
            // loads that use them.
            ChooseUnits();

            // The service may call from any thread, and nearly every event ends in the scene tree or the saved game.
            sdk.Reported += report => MainThreadExecutor.ExecuteInUpdate(() => OnReported(report));
            sdk.Initialized += success => MainThreadExecutor.ExecuteInUpdate(() => OnMaxSDKInitResult(success));
        }
        sdk.Initialize();
        if (Constants.TEST_MODE)
            sdk.RequestAdvertisingId(RegisterTestDevice);
    }

    public void LoadAds(bool force)
    {
        LoadInterstitial(force);
        LoadRewardedAd(force);
        LoadAppOpenAd();
        ReloadMRECBanner();
        ReloadBanner();
    }

    private void OnMaxSDKInitResult(bool success) => LoadAds(true);

    private void RegisterTestDevice(string advertisingId, string? error)
    {
        if (string.IsNullOrEmpty(error))
            sdk.SetTestDevices([advertisingId]);
        else
            Log.Error("MyMaxSDK Error retrieving Advertising ID: " + error);
    }

    /// <summary>
    /// Remote settings override the ids of the build, and low-end devices have their own keys and
    /// defaults.
    /// </summary>
    private void ChooseUnits()
    {
        var build = BuildConfigs.Instance;
        bool lowDevice = ApplicationManager.CheckIsLowDevice();
        // The empty fallback keeps Choose from returning the usual id on a low-end device, so the
        // next step can pick the build's id for this class of device.
        adInterId = Choose("inter", build.MaxInterAndroid, build.MaxInterAndroid_LowDevice, "");
        if (adInterId.Length == 0)
            adInterId = lowDevice ? build.MaxInterAndroid_LowDevice : build.MaxInterAndroid;
        adRewardId = Choose("reward", build.MaxRewardAndroid, build.MaxRewardAndroid_LowDevice);
        bannerAdUnitId = Choose("banner", build.MaxBannerAndroid, build.MaxBannerAndroid_LowDevice);
        bannerMRECAdUnitId = Choose("banner_mrec", build.MaxBannerMRECAndroid, build.MaxBannerMRECAndroid_LowDevice);
        appOpenId = Choose("app_open", build.MaxAppOpenAndroid, build.MaxAppOpenAndroid_LowDevice);

        // On a low-end device an empty id gives way to ifEmpty, or to the build's usual id when
        // that is null: an empty "reward" id becomes MaxRewardAndroid. Other devices take the
        // configured value as it is, even when empty.
        string Choose(string format, string usual, string forLowDevice, string? ifEmpty = null)
        {
            if (!lowDevice)
                return DBHelper.GetConfigString($"ad_unit_{format}_android", usual);
            string id = DBHelper.GetConfigString($"ad_unit_{format}_low_device_android", forLowDevice);
            return id.Length > 0 ? id : ifEmpty ?? usual;
        }
    }

    private void OnReported(AdEvent report)
    {
        SimpleLog.Log("MyMaxSDK:", report.Unit.Format, report.Kind);
        // A payment without Info fails this pattern and goes on to its format's handler like any
        // other event.
        if (report is { Kind: AdEventKind.RevenuePaid, Info: { } info })
        {
            AfterSettling(() => ReportRevenue(report.Unit, info));
            return;
        }
        switch (report.Unit.Format)
        {
            case AdFormat.Interstitial:
                OnInterstitialEvent(report.Kind);
                break;
            case AdFormat.Rewarded:
                OnRewardedEvent(report.Kind);
                break;
            case AdFormat.AppOpen:
                OnAppOpenEvent(report.Kind);
                break;
            case AdFormat.Banner:
                OnBannerEvent(report);
                break;
            case AdFormat.MediumRectangle:
                OnRectangleEvent(report);
                break;
        }
    }

    /// <summary>Waits a moment first, for the events that some networks send just after the ad has closed.</summary>
    private static void AfterSettling(Action action) =>
        CallFuncDelay.CallFunc(MyFirebase.GetRemoteConfigFloat(MyFirebase.IRS_RV_WAIT, 0.3f), true, action);

    private void Announce(string stateChange) => NotificationCenter.DefaultCenter.PostNotification(this, stateChange);
}

namespace Scoopcast.Game;

/// <summary>Loads and shows app-open ads of the second network, one at a time, and reports what they pay.</summary>
public sealed class MyAdmobSDKManager : SingletonObject<MyAdmobSDKManager>
{
    private const string FormatName = "app_open_ad";
    private const double UnitsPerMicro = 0.000001;

    private readonly PendingShow m_OnShowAd_AppOpen_Callback = new();
    private string m_AppOpenAd_AdUnit = "";
    private IAppOpenAd? m_AppOpenAd;

    public static MyAdmobSDKManager getInstance() => getInstance(nameof(MyAdmobSDKManager));

    public void InitSDK()
    {
        m_AppOpenAd_AdUnit = BuildConfigs.Instance.AdmobAppOpenAdAndroid;
        AdServices.AppOpenNetwork.Initialize(() =>
        {
            Log.Info("Admob: init!");
            LoadAd_AppOpen();
        });
    }

    public void LoadAds() => LoadAd_AppOpen();

    public void LoadAd_AppOpen() => AdServices.AppOpenNetwork.Load(m_AppOpenAd_AdUnit, OnLoaded);

    /// <summary>Starts a load when no ad can show.</summary>
    public bool CheckCanShowAd_AppOpen()
    {
        if (m_AppOpenAd is { CanShow: true })
            return true;
        LoadAd_AppOpen();
        return false;
    }

    /// <summary>Answers true once the ad has been closed, and false when there is none or it fails to open.</summary>
    public void ShowAd_AppOpen(Action<bool>? callback)
    {
        if (!CheckCanShowAd_AppOpen())
        {
            callback?.Invoke(false);
            return;
        }
        m_OnShowAd_AppOpen_Callback.Begin(callback);
        m_AppOpenAd?.Show();
    }

    private void OnLoaded(IAppOpenAd? ad, AdError? error)
    {
        if (error is not null || ad is null)
        {
            Log.Info(
                "Admob: App Open Ad: ad failed to load" + (error is null ? "." : " with error: " + error.Description)
            );
            return;
        }
        Log.Info("Admob: App Open Ad: ad loaded.");
        m_AppOpenAd = ad;
        ad.Paid += OnPaid;
        ad.ImpressionRecorded += () => Log.Info("Admob: App open ad recorded an impression.");
        ad.Clicked += () => Log.Info("Admob: App open ad was clicked.");
        ad.Opened += () => Log.Info("App open ad full screen content opened.");
        ad.Closed += () =>
        {
            Log.Info("Admob: App open ad full screen content closed.");
            m_OnShowAd_AppOpen_Callback.Finish(true);
        };
        ad.FailedToOpen += failure =>
        {
            Log.Error("Admob: App open ad failed to open full screen content with error : " + failure.Description);
            m_OnShowAd_AppOpen_Callback.Finish(false);
        };
    }

    // This network reports straight to the services, past the allow-list and the player's sums.
    private static void OnPaid(long micros, string currencyCode)
    {
        Log.Info($"Admob: App open ad paid {micros} {currencyCode}.");
        // The micros pass through single precision, so a value above 16,777,216 of them loses its last digits.
        double value = (float)micros * UnitsPerMicro;
        IAnalytics.Current.LogEvent(
            StandardAnalytics.EventAdImpression,
            [
                new("ad_source", "admob"),
                new("ad_format", FormatName),
                new("currency", AdInfo.Currency),
                new("value", value),
            ]
        );
        IAttribution.Current.LogAdRevenue(
            new AdRevenue("Admob", AdRevenue.Direct, AdInfo.Currency, value),
            new Dictionary<string, string> { ["ad_format"] = FormatName }
        );
    }
}

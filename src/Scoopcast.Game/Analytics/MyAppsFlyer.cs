/*
 * Brings the attribution service up in two steps, InitSDK and then StartSDK, and hands itself over
 * as the listener. The service's answers come back through the four on... callbacks: successful
 * ones are parsed and become game events through QLGameLog, failed ones are only written to logs.
 * No call reaches the service while ENABLE_APPSFLYER is off.
 */
using Zephro;

namespace Scoopcast.Game;

/// <summary>Starts the attribution service, and turns what it learns about the install into game events.</summary>
public sealed partial class MyAppsFlyer : SingletonObject<MyAppsFlyer>, IAttributionListener
{
    public bool m_IsInited { get; private set; }
    public bool m_IsStarted { get; private set; }

    private static IAttribution Sdk => IAttribution.Current;

    public static MyAppsFlyer getInstance() => getInstance(nameof(MyAppsFlyer));

    public void InitSDK()
    {
        Log.Info("MyAppsflyer init SDK start - " + BuildConfigs.Instance.AppsFlyerAppID);
        if (!Constants.ENABLE_APPSFLYER)
            return;
        // The user id and the debug switch are set ahead of Initialize, so they are in place
        // before the service gets its keys and this listener.
        Sdk.SetCustomerUserId(FDeviceInfoRepo.DeviceId);
        Sdk.SetDebug(Constants.TEST_MODE || Constants.CHEAT_MODE);
        Sdk.Initialize(BuildConfigs.Instance.AppsFlyerDevKey, BuildConfigs.Instance.AppsFlyerAppID, this);
        // Set only once Initialize has returned. If it throws, StartSDK keeps refusing to start.
        m_IsInited = true;
        Log.Info("MyAppsflyer init SDK end - " + BuildConfigs.Instance.AppsFlyerAppID);
    }

    public void StartSDK()
    {
        if (!Constants.ENABLE_APPSFLYER)
            return;
        // Start may run once, and only after InitSDK. The message tells the two refusals apart:
        // with m_IsInited false it is "not init", otherwise "started yet".
        if (!m_IsInited || m_IsStarted)
        {
            Log.Info(m_IsInited ? "MyAppsflyer: started yet" : "MyAppsflyer: not init");
            return;
        }
        Log.Info("MyAppsflyer start SDK");
        Sdk.Start();
        m_IsStarted = true;
        Log.Info("MyAppsflyer AppsflyerID : " + Sdk.AttributionId);
    }

    public void DoWaitATTResult() => Log.Info("MyAppsflyer: DoWaitATTResult");

    public void onConversionDataSuccess(string conversionData)
    {
        Log.Info("MyAppsflyer onConversionDataSuccess: " + conversionData);
        if (!Constants.ENABLE_APPSFLYER)
            return;
        // The raw text is written before it is parsed, so it can still be read if parsing throws.
        Sdk.WriteLog("didReceiveConversionData", conversionData);
        var data = Sdk.ParseCallback(conversionData);
        // One answer makes two events: this one with all the parsed data, and a campaign event
        // below with four entries moved to the standard parameter names.
        QLGameLog.LogEvent<object?>(QLGameLogCode.conversion_data, data);

        // An install that no campaign brought lacks these entries, and the log then drops the event.
        var campaign = new Dictionary<string, object?>
        {
            [StandardAnalytics.ParameterMedium] = data.GetValueOrDefault("match_type"),
            [StandardAnalytics.ParameterSource] = data.GetValueOrDefault("media_source"),
            [StandardAnalytics.ParameterCampaign] = data.GetValueOrDefault("campaign"),
            [StandardAnalytics.ParameterGroupId] = data.GetValueOrDefault("adgroup"),
        };
        QLGameLog.LogEvent<object?>(StandardAnalytics.EventCampaignDetails, campaign);
    }

    public void onConversionDataFail(string error)
    {
        if (!Constants.ENABLE_APPSFLYER)
            return;
        Log.Info("MyAppsflyer onConversionDataFail: " + error);
        Sdk.WriteLog("didReceiveConversionDataWithError", error);
    }

    public void onAppOpenAttribution(string attributionData)
    {
        if (!Constants.ENABLE_APPSFLYER)
            return;
        Log.Info("MyAppsflyer onAppOpenAttribution: " + attributionData);
        Sdk.WriteLog("onAppOpenAttribution", attributionData);
        QLGameLog.LogEvent<object?>(QLGameLogCode.app_open_attribution, Sdk.ParseCallback(attributionData));
    }

    public void onAppOpenAttributionFailure(string error)
    {
        if (Constants.ENABLE_APPSFLYER)
            Sdk.WriteLog("onAppOpenAttributionFailure", error);
    }
}

/*
 * Holds the install's attribution data and offers it as single properties and as one map for
 * messages. On creation, the component restores the data saved by an earlier run, then registers
 * itself as the service's listener. When new data arrives, the callback saves its text and merges
 * it over the values held. StartSDK is a separate step that starts the service and stores its id.
 * The properties read shared static state, so they need no reference to the component.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Zephro;

/// <summary>Learns from the attribution service where the install came from, and keeps that for every message.</summary>
public sealed class ZephroAppsFlyerAndAdjust : Component, IAttributionListener
{
    public const string ZEPHRO_APPSFLYER_CONVERSION_DATA = "zephro_analytics_appsflyer_conversion_data";

    /// <summary>
    /// Values writes the flag under this key and UpdateConvrersionData filters it out by the same
    /// key, so both must use this constant.
    /// </summary>
    private const string FirstLaunchKey = "appsflyerIsFirstLaunch";

    public static string? AppsflyerID => S.Id;
    public static string? AppsflyerAdgroupID => Text("adgroup_id");
    public static string? AppsflyerOrigCost => Text("orig_cost");
    public static string? AppsflyerAfCostCurrency => Text("af_cost_currency");
    public static bool AppsflyerIsFirstLaunch => Flag("is_first_launch");
    public static string? AppsflyerCampaignID => Text("campaign_id");
    public static string? AppsflyerAfCid => Text("af_c_id");
    public static string? AppsflyerMediaSource => Text("media_source");
    public static string? AppsflyerAdvertisingID => Text("advertising_id");
    public static string? AppsflyerAfStatus => Text("af_status");
    public static string? AppsflyerCostCentsUsd => Text("cost_cents_USD");
    public static string? AppsflyerAfCostValue => Text("af_cost_value");
    public static string? AppsflyerAfCostModel => Text("af_cost_model");
    public static string? AppsflyerAfAD => Text("af_ad");
    public static bool AppsflyerIsRetargeting => Flag("is_retargeting");
    public static string? AppsflyerAdgroup => Text("adgroup");

    /// <summary>Every value under its key in messages, in their order.</summary>
    internal static Dictionary<string, object?> Values =>
        new()
        {
            ["appsflyerId"] = AppsflyerID,
            ["appsflyerAdgroupID"] = AppsflyerAdgroupID,
            ["appsflyerOrigCost"] = AppsflyerOrigCost,
            ["appsflyerAfCostCurrency"] = AppsflyerAfCostCurrency,
            [FirstLaunchKey] = AppsflyerIsFirstLaunch,
            ["appsflyerCampaignID"] = AppsflyerCampaignID,
            ["appsflyerAfCid"] = AppsflyerAfCid,
            ["appsflyerMediaSource"] = AppsflyerMediaSource,
            ["appsflyerAdvertisingID"] = AppsflyerAdvertisingID,
            ["appsflyerAfStatus"] = AppsflyerAfStatus,
            ["appsflyerCostCentsUsd"] = AppsflyerCostCentsUsd,
            ["appsflyerAfCostValue"] = AppsflyerAfCostValue,
            ["appsflyerAfCostModel"] = AppsflyerAfCostModel,
            ["appsflyerAfAD"] = AppsflyerAfAD,
            ["appsflyerIsRetargeting"] = AppsflyerIsRetargeting,
            ["appsflyerAdgroup"] = AppsflyerAdgroup,
        };

    private static State S => App.State<State>();

    public static void StartSDK()
    {
        IAttribution.Current.Start();
        // The id is asked for only after the start; until this line has run, AppsflyerID is null.
        S.Id = IAttribution.Current.AttributionId;
        Log.Info("------ appsflyerID : " + S.Id);
    }

    public void onConversionDataSuccess(string conversionData)
    {
        Log.Info("------conversionData : " + conversionData);
        // The text is saved as received, so that OnCreated can restore it in a later run before
        // the service answers.
        FDataPool.Instance.Save(ZEPHRO_APPSFLYER_CONVERSION_DATA, conversionData);
        UpdateConvrersionData(conversionData);
    }

    /// <summary>
    /// A failure leaves the values alone, so those restored from an earlier run stay in use.
    /// </summary>
    public void onConversionDataFail(string error) => Log.Info("------onConversionDataFail : " + error);

    public void onAppOpenAttribution(string attributionData) =>
        Log.Info("------onAppOpenAttribution : " + attributionData);

    public void onAppOpenAttributionFailure(string error) => Log.Info("------onAppOpenAttributionFailure : " + error);

    protected override void OnCreated()
    {
        // The service is given this component as its listener, so the node has to outlive a change
        // of scene.
        Node.SurvivesSceneLoads = true;
        // Restoring comes before Initialize, so that what the service reports in this run is laid
        // over the saved values and not the reverse.
        UpdateConvrersionData(FDataPool.Instance.GetOrSet(ZEPHRO_APPSFLYER_CONVERSION_DATA, ""));
        var settings = AppsFlyerSettings.Load();
        IAttribution.Current.SetCustomerUserId(FDeviceInfoRepo.DeviceId);
        IAttribution.Current.Initialize(settings.devKey, settings.appID, this);
    }

    /// <summary>
    /// Null stands both for a key that was never received and for one received as null.
    /// </summary>
    private static string? Text(string sourceKey) => S.Conversion.GetValueOrDefault(sourceKey);

    /// <summary>
    /// Missing or unparsable text counts as false. Case is ignored, so a JSON true, held as "true",
    /// and the string "True" both give true, while "1" gives false.
    /// </summary>
    private static bool Flag(string sourceKey) => bool.TryParse(Text(sourceKey), out bool flag) && flag;

    private static void UpdateConvrersionData(string conversionData)
    {
        // With nothing saved yet the text is empty, and it is skipped here before Parse would log
        // an error. Valid JSON that is not an object, such as [1], also changes nothing.
        if (conversionData == "" || Parse(conversionData) is not { ValueKind: JsonValueKind.Object } members)
            return;
        foreach (var (name, value) in members.EnumerateObject().Select(member => (member.Name, member.Value)))
        {
            // Data is merged key by key: a key absent from the new data keeps its old value, while
            // a JSON null replaces it with null. Numbers and flags keep their written form, so
            // 12.50 is held as "12.50".
            S.Conversion[name] = value.ValueKind switch
            {
                JsonValueKind.String or JsonValueKind.Null => value.GetString(),
                _ => value.GetRawText(),
            };
        }
        // The whole set is passed on again, not just the keys that changed. The first-launch flag
        // is left out here but remains in Values.
        FPlayerInfoRepo.SelfDefine.AddProperties(Values.Where(entry => entry.Key != FirstLaunchKey));
    }

    /// <summary>
    /// Null means that the text is not valid JSON, which is logged here and not thrown to the
    /// listener's caller.
    /// </summary>
    private static JsonElement? Parse(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException e)
        {
            Log.Error("The conversion data cannot be read", e);
            return null;
        }
    }

    private sealed class State
    {
        /// <summary>
        /// Volatile, so that a thread building a message sees the id once StartSDK has stored it.
        /// </summary>
        public volatile string? Id;

        /// <summary>
        /// Single entries can be read and written from several threads, but a merge is not one
        /// step: a reader during it may see new values beside old ones.
        /// </summary>
        public ConcurrentDictionary<string, string?> Conversion { get; } = new();
    }
}

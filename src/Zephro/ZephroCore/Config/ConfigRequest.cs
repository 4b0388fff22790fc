/*
 * Asks the gateway for the configuration. The object is itself the JSON body: its fields are
 * filled from the repositories when it is made, and Connect then serialises it, posts it and
 * parses the reply. Make a new one for each request, so that the player's current figures are
 * gathered.
 */
namespace Zephro;

/// <summary>What the gateway is told of the device, the player and the test that the player is in.</summary>
public sealed class ConfigRequest
{
    public const string RequestPath = "/pellucid/abtestingservice/sdk-request/get-config";

    public readonly string? runningAbTesting = FConfigRepo.RunningAbTesting;
    public readonly string packageName = FDeviceInfoRepo.PackageName;
    public readonly IReadOnlyDictionary<string, object?> abTestingConfigs = FConfigRepo.TestingConfigs;
    public readonly IReadOnlyDictionary<string, bool> campaignMeta = FConfigRepo.CampaignMeta;
    public readonly Dictionary<string, object?> properties = GatherProperties();

    /// <summary>Blocks until the gateway has answered, and throws when that is no configuration.</summary>
    public ConfigResponse Connect()
    {
        var request = new HttpRequest
        {
            RequestType = HttpMethod.Post,
            URL = ZephroHosts.Gateway(RequestPath),
            JsonBody = JsonUtil.ToJson(this),
        };
        // Null arises in two ways: the request failed, and its own exception is thrown, or a reply
        // came that parsed to null, and the FSdkException stands in because the request recorded
        // none.
        return (request.InvokeAndGet() is { } reply ? JsonUtil.FromJson<ConfigResponse>(reply) : null)
            ?? throw request.Exception ?? new FSdkException("The gateway sent no configuration.");
    }

    private static Dictionary<string, object?> GatherProperties()
    {
        var purchases = FPlayerInfoRepo.InApp.InAppLtv;
        // Read once for two entries, firstLogin and retentionDay. The latter is a difference of
        // day numbers, so it is 0 while both times fall on the same date.
        long firstLogin = FPlayerInfoRepo.FirstLogInMillis;
        var properties = new Dictionary<string, object?>
        {
            ["platform"] = FDeviceInfoRepo.Platform,
            ["appversion"] = FDeviceInfoRepo.AppVersion,
            ["deviceId"] = FDeviceInfoRepo.DeviceId,
            ["deviceName"] = FDeviceInfoRepo.DeviceName,
            ["deviceOs"] = FDeviceInfoRepo.DeviceOs,
            ["firstLogin"] = firstLogin,
            ["installVersion"] = FPlayerInfoRepo.InstallVersion,
            ["accountId"] = FPlayerInfoRepo.AccountID,
            ["level"] = FPlayerInfoRepo.MaxPassedLevel,
            ["adLtv"] = FPlayerInfoRepo.Ad.AdLtv,
            ["interAdCount"] = FPlayerInfoRepo.Ad.AdCountOf(AdType.Interstitial),
            ["rewardAdCount"] = FPlayerInfoRepo.Ad.AdCountOf(AdType.Reward),
            ["inAppCount"] = FPlayerInfoRepo.InApp.InAppCount,
            ["inAppMax"] = purchases.max,
            ["inAppTotal"] = purchases.total,
            ["inAppCurrency"] = purchases.isoCurrencyCode,
            ["retentionDay"] = FTime.DateSinceEpoch(FTime.CurrentTimeMillis()) - FTime.DateSinceEpoch(firstLogin),
        };
        // These come last and go in through the indexer, so a self-defined property named "level"
        // replaces the SDK's value, where Add would throw on the duplicate.
        foreach (var (name, value) in FPlayerInfoRepo.SelfDefine.Properties)
            properties[name] = value;
        return properties;
    }
}

/*
 * Reads the build's configuration from a JSON resource on first use and keeps it in a Cache held
 * by App.State. A null result is not remembered, so a missing resource is looked for again at the
 * next access. The attribution and push keys do not come from that JSON: their properties have no
 * setter and ask Settings at each read.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>The build's versions, ad units and links, from data/BuildConfigs.json. Service keys are settings.</summary>
public sealed class BuildConfigs
{
    private const string Resource = "data/BuildConfigs.json";
    private const int SecretLength = 5;

    /// <summary>Null only when the resource is missing.</summary>
    public static BuildConfigs? NullableInstance =>
        App.State<Cache>().Value ??= Content.Find(Resource) is null
            ? null
            : Content.ReadJson(Resource, BuildConfigsJson.Default.BuildConfigs);

    /// <summary>
    /// Throws when the resource is missing; callers that can do without it use NullableInstance.
    /// </summary>
    public static BuildConfigs Instance => NullableInstance ?? throw new FileNotFoundException(Resource);

    /// <summary>
    /// A key that the JSON leaves out keeps the value given here, so without BUILD_NUMBER the
    /// number is 2. The property names are the JSON keys, and renaming one alone would lose its
    /// value.
    /// </summary>
    public int CONFIG_VERSION { get; set; } = 1;
    public int CLIENT_VERSION { get; set; } = 1;
    public int BUILD_NUMBER { get; set; } = 2;

    public string MaxInterAndroid { get; set; } = "";
    public string MaxRewardAndroid { get; set; } = "";
    public string MaxBannerAndroid { get; set; } = "";
    public string MaxBannerMRECAndroid { get; set; } = "";
    public string MaxAppOpenAndroid { get; set; } = "";
    public string MaxInterAndroid_LowDevice { get; set; } = "";
    public string MaxRewardAndroid_LowDevice { get; set; } = "";
    public string MaxBannerAndroid_LowDevice { get; set; } = "";
    public string MaxBannerMRECAndroid_LowDevice { get; set; } = "";
    public string MaxAppOpenAndroid_LowDevice { get; set; } = "";
    public string MaxInterIOS { get; set; } = "";
    public string MaxRewardIOS { get; set; } = "";
    public string MaxBannerIOS { get; set; } = "";
    public string MaxBannerMRECIOS { get; set; } = "";
    public string MaxAppOpenIOS { get; set; } = "";
    public string MaxInterIOS_LowDevice { get; set; } = "";
    public string MaxRewardIOS_LowDevice { get; set; } = "";
    public string MaxBannerIOS_LowDevice { get; set; } = "";
    public string MaxBannerMRECIOS_LowDevice { get; set; } = "";
    public string MaxAppOpenIOS_LowDevice { get; set; } = "";
    public string AdmobAppOpenAdAndroid { get; set; } = "";

    public string ChatLink { get; set; } = "";
    public string FanPageLink { get; set; } = "";

    public string AppsFlyerDevKey => Settings.Text("attribution_dev_key");
    public string AppsFlyerAppID => Settings.Text("attribution_app_id");
    public string AdjustDeeplinkToken => Settings.Text("attribution_deeplink_token");
    public string AdjustDeeplinkSeasonEventToken => Settings.Text("attribution_season_event_token");

    /// <summary>The second attribution service's app secret: its id and four parts, from "id,p1,p2,p3,p4"; zeros when unset or malformed.</summary>
    public int[] AdjustAppSecret => ParseSecret(Settings.Text("attribution_app_secret"));

    public string PushServiceKey => Settings.Text("push_service_key");

    /// <summary>
    /// The result has five numbers whatever the input, so callers can index it without a length
    /// check. "1, 2,3,4,5" gives 1 to 5, while "1,2,3" and "1,2,x,4,5" both give five zeros.
    /// </summary>
    private static int[] ParseSecret(string text)
    {
        string[] parts = text.Split(',', StringSplitOptions.TrimEntries);
        var secret = new int[SecretLength];
        // Checked before the loop, which indexes the parts up to SecretLength.
        if (parts.Length != SecretLength)
            return secret;
        for (int i = 0; i < SecretLength; i++)
        {
            // Earlier entries are filled by the time a part fails, so a new array is returned
            // instead of a half-read secret. A number beyond the range of int, such as 3000000000,
            // fails too.
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out secret[i]))
                return new int[SecretLength];
        }
        return secret;
    }

    /// <summary>
    /// Holds the value for App.State, so that the loaded configuration is not kept in a static
    /// field.
    /// </summary>
    private sealed class Cache
    {
        public BuildConfigs? Value { get; set; }
    }
}

[JsonSerializable(typeof(BuildConfigs))]
internal sealed partial class BuildConfigsJson : JsonSerializerContext;

namespace Zephro;

/// <summary>The build's keys for the attribution service, from the settings.</summary>
public sealed record AppsFlyerSettings(string devKey, string appID, bool getConversionData)
{
    public static AppsFlyerSettings Load() =>
        new(
            Settings.Text("attribution_dev_key"),
            Settings.Text("attribution_app_id"),
            Settings.Flag("attribution_conversion_data")
        );
}

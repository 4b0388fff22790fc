namespace Zephro;

/// <summary>The publisher's addresses. Each is empty while its host is not set, and is then never contacted.</summary>
public static class ZephroHosts
{
    public const string AnalyticsSetting = "endpoint_publisher_analytics";
    public const string GatewaySetting = "endpoint_publisher_config";

    public static bool HasAnalytics => Settings.Text(AnalyticsSetting) != "";

    public static bool HasGateway => Settings.Text(GatewaySetting) != "";

    public static string Analytics(string path) => Address(AnalyticsSetting, path);

    public static string Gateway(string path) => Address(GatewaySetting, path);

    private static string Address(string setting, string path) =>
        Settings.Text(setting) is { Length: > 0 } host ? host.TrimEnd('/') + path : "";
}

using System.Globalization;

namespace Scoopcast.Game;

// Reading remote values. Each call brings its own default, nothing is cached, and no getter throws.
public sealed partial class MyFirebase
{
    public static int GetRemoteConfigInt(string key, int defaultValue) =>
        long.TryParse(Find(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long value)
            ? Found(key, unchecked((int)value))
            : NotFound(key, defaultValue);

    public static float GetRemoteConfigFloat(string key, float defaultValue) =>
        double.TryParse(Find(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && double.IsFinite(value)
            ? (float)value
            : NotFound(key, defaultValue);

    public static bool GetRemoteConfigBool(string key, bool defaultValue) =>
        Find(key)?.ToLowerInvariant() switch
        {
            "true" or "1" => Found(key, true),
            "false" or "0" => Found(key, false),
            _ => NotFound(key, defaultValue),
        };

    /// <summary>A key without a value reads as the empty text; the default is only for a failing service.</summary>
    public static string GetRemoteConfigString(string key, string defaultValue) =>
        Find(key) is { } text ? Found(key, text) : NotFound(key, defaultValue);

    /// <summary>The key's text, or the default when it is empty or absent.</summary>
    public static string GetRemoteConfigStringvalue(string key, string defaultValue) =>
        Find(key) is { Length: > 0 } text ? text : defaultValue;

    /// <summary>The server's configuration set for this player. A tester's own choice goes first.</summary>
    public static string GetConfigSetName()
    {
        if (GamePlayerPrefs.GetString("config_test", "") is { Length: > 0 } chosen)
            return chosen;
        string name = GetRemoteConfigStringvalue(KEY_CONFIG_SET_OVERRIDE, $"update_{ConfigVersion}");
        Log.Info("ConfigSet: " + name);
        return name;
    }

    public static List<string> GetEnableLanguages() => Split(GetRemoteConfigStringvalue(LANGUAGE_ENABLE, "en"));

    public static bool IsChooseReward() => GetRemoteConfigInt(CHOOSE_REWARD, 0) > 0;

    public static string GetTestPrefix() => TEST_PREFIX;

    // Empty pieces are dropped: one in the tester list would match every player without a name.
    private static List<string> Split(string list) => [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>The key's text: empty when it has no value, and null when the service fails.</summary>
    private static string? Find(string key)
    {
        try
        {
            return IRemoteValues.Current.Find(key) ?? "";
        }
        catch (Exception e)
        {
            SimpleLog.LogError(e);
            return null;
        }
    }

    private static T Found<T>(string key, T value)
    {
        if (SimpleLog.IsOn)
            SimpleLog.Log($"Firebase {key}: {value}");
        return value;
    }

    private static T NotFound<T>(string key, T defaultValue)
    {
        if (SimpleLog.IsOn)
            SimpleLog.LogWarning("RemoteConfig: key not found " + key);
        return defaultValue;
    }
}

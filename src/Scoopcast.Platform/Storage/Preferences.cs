namespace Scoopcast.Platform;

/// <summary>
/// Small values of this device, in prefs.json. Every change is on disk when its call returns. A value of another
/// kind than is asked for counts as absent.
/// </summary>
public static class Preferences
{
    private static PreferenceFile File => App.State<PreferenceFile>();

    public static bool HasKey(string key) => File.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        File.Get(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        File.Get(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => File.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => File.Set(key, (double)value);

    public static void SetFloat(string key, float value) => File.Set(key, float.IsFinite(value) ? (double)value : 0d);

    public static void SetString(string key, string value) => File.Set(key, value);

    public static void DeleteKey(string key) => File.Set(key, null);

    public static void DeleteAll() => File.Clear();
}

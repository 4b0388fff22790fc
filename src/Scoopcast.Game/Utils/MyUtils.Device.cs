namespace Scoopcast.Game;

// What the game reports of its platform, and what it asks of the device.
public static partial class MyUtils
{
    private const int AndroidPlatformCode = 11;

    /// <summary>The code that goes with <see cref="GetCurrentRuntimePlatform"/>.</summary>
    public static int platform => AndroidPlatformCode;

    /// <summary>The name under which the server and stored players know this client, on every system.</summary>
    public static string GetCurrentRuntimePlatform() => "android";

    public static bool CheckInternet() => IReachability.Current.IsReachable;

    public static void CopyToClipboard(string text) => IDevice.Current.Copy(text);

    /// <summary>The game's page in the store; empty while the settings name no store.</summary>
    public static string GetAppstoreURL() => ApplicationInfo.StorePage;

    public static int GetAndroidVersionCode()
    {
        int code = BuildConfigs.Instance.BUILD_NUMBER;
        Log.Info($"versionCode:{code}");
        return code;
    }

    public static float GetScreenSizeInInches() => Screen.WindowSize.Length() / IDevice.Current.Dpi;
}

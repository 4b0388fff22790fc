using System.Diagnostics.CodeAnalysis;

namespace Scoopcast.Game;

/// <summary>The steps of start-up that may fail without stopping it, the checks for a weak device, and the country.</summary>
public sealed class ApplicationManager : SingletonObject<ApplicationManager>
{
    private const int DefaultLowDeviceMegabytes = 4096;
    private const int DefaultLowFreeMegabytes = 250;
    private const float DefaultLowBattery = 0.1f;

    private int lowDeviceMegabytes = DefaultLowDeviceMegabytes;
    private float lowBattery = DefaultLowBattery;

    /// <summary>A device with less memory than this, in MB, is a low one.</summary>
    public static int low_mem_device => getInstance().lowDeviceMegabytes;

    /// <summary>The charge, from 0 to 1, at or under which the battery is low.</summary>
    public static float low_battery => getInstance().lowBattery;

    public static ApplicationManager getInstance() => getInstance(nameof(ApplicationManager));

    public void InitApp_GameOpen() =>
        RunStep(
            "Init App Game Open start",
            "Init App Game Open Error",
            () =>
            {
                MyAppsFlyer.getInstance().InitSDK();
                MyAdManager.getInstance().InitAds();
                MyInternetManager.getInstance().StartFlowCheckInternet();
            }
        );

    /// <summary>Runs once the configuration is available, and again after each update of it.</summary>
    public void InitApp_AfterLoadConfig() =>
        RunStep("Init App after load config start", "Init App Error", MyUtils.LoadFunc);

    public static bool CheckIsLowMem() =>
        AndroidMemoryChecker.IsDeviceWeak(MyFirebase.GetRemoteConfigInt("low_mem_warning", DefaultLowFreeMegabytes));

    /// <summary>A battery whose level is unknown is not low.</summary>
    public static bool CheckIsLowBattery()
    {
        float level = IDevice.Current.BatteryLevel;
        SimpleLog.Log($"System info: battery level {level * 100}%");
        return level > 0 && level <= low_battery;
    }

    public static bool CheckIsLowDevice()
    {
        int megabytes = IDevice.Current.TotalMemoryMb;
        SimpleLog.Log($"System info: total mem: {megabytes} Mb");
        return megabytes < low_mem_device;
    }

    /// <summary>None while what is stored is no code, as an earlier build could keep, so that it is looked up again.</summary>
    public static string GetCountryCode() =>
        GamePlayerPrefs.GetString(GamePlayerPrefs.PREF_MY_COUNTRY, "") is var stored && IsCountryCode(stored)
            ? stored
            : "";

    /// <summary>Two letters, as the country lists of the segmentation hold them.</summary>
    public static bool IsCountryCode([NotNullWhen(true)] string? text) =>
        text is { Length: 2 } && char.IsAsciiLetter(text[0]) && char.IsAsciiLetter(text[1]);

    public static void SetCountryCode(string country)
    {
        SimpleLog.Log("Country: update " + OutsideText.Quote(country));
        GamePlayerPrefs.SetString(GamePlayerPrefs.PREF_MY_COUNTRY, country.ToLowerInvariant());
    }

    /// <summary>Looks the country up, unless it is known.</summary>
    public static void UpdateCountry()
    {
        SimpleLog.Log("Country: current " + GetCountryCode());
        if (MyUtils.CheckInternet() && GetCountryCode() == "")
            APIHelper.RequestCountry(SetCountryCode);
    }

    protected override void OnFirstFrame()
    {
        lowDeviceMegabytes = MyFirebase.GetRemoteConfigInt("low_mem_device", DefaultLowDeviceMegabytes);
        lowBattery = MyFirebase.GetRemoteConfigFloat("low_battery", DefaultLowBattery);
        IDevice.Current.LowMemory += OnLowMemory;
        GameConfigManager.SetFPSMode(FPSMode.FPS60);
    }

    protected override void OnQuit() => InGameManager.LeavePlay();

    private static void OnLowMemory()
    {
        SimpleLog.Log("System info: On Low Memory");
        Renderer.Current.ReleaseUnused();
    }

    private static void RunStep(string started, string failed, Action step)
    {
        Log.Info(started);
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Error($"{failed}: - Msg: {e.Message} - StackTrace: {e.StackTrace}");
        }
    }
}

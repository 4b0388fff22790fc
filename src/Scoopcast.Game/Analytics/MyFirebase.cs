/*
 * Starts the remote-value service in InitAsync: CheckDependencies decides whether it is usable,
 * FetchValues loads the values, and ApplyValues hands them to the game's configuration, user
 * properties, request limits and tester list. The flags connecting and connected keep callers from
 * starting it twice, and the shared State tells static callers whether it is available. The
 * component also saves the game when the app is paused and logs scene loads while it is enabled.
 */
using Zephro;

namespace Scoopcast.Game;

/// <summary>Starts the analytics and remote-value service, and answers every question about a remotely tuned value.</summary>
public sealed partial class MyFirebase : SingletonObject<MyFirebase>
{
    private readonly Dictionary<string, object> m_DefaultData = BuildDefaults();

    /// <summary>Whether the service has started. The event log sends nothing until it has.</summary>
    public static bool m_FirebaseAvailable => App.State<State>().Available;

    /// <summary>Set before some keys in a test build, so that testers get values of their own.</summary>
    public static string TEST_PREFIX => Constants.TEST_MODE ? "test_" : "";

    public bool connecting { get; private set; }
    public bool connected { get; private set; }

    internal static int ConfigVersion => BuildConfigs.Instance.CONFIG_VERSION;

    private static string PlatformName => MyUtils.GetCurrentRuntimePlatform();

    public static MyFirebase getInstance() => getInstance(nameof(MyFirebase));

    /// <summary>Starts the service and fetches the remote values; true when the service is usable.</summary>
    public async Task<bool> InitAsync()
    {
        // A second caller waits for the running check instead of starting its own. The flag covers
        // the check only, so true means that the service is usable, not that the fetch has
        // finished.
        while (connecting)
            await Await(Wait.NextFrame);
        if (connected)
            return true;

        try
        {
            await CheckDependencies();
            if (connected)
                await FetchValues();
            else
                LogLoadTime(QLGameLogCode.load_firebase_remote_fail);
        }
        catch (Exception e)
        {
            // A failed fetch does not undo the connection: connected stays true, and getters go on
            // with what the service already holds. If the check itself threw, the result is false
            // and a later call tries again.
            Log.Error("The remote values could not be loaded", e);
        }
        return connected;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Not awaited, because creation cannot wait. FetchValues sets the same defaults again and
        // does wait for them.
        IRemoteValues.Current.SetDefaultsAsync(m_DefaultData).Forget();
    }

    protected override void OnEnabled() => Scenes.Loaded += LogSceneLoad;

    protected override void OnDisabled() => Scenes.Loaded -= LogSceneLoad;

    protected override void OnPause(bool paused)
    {
        // Only going into pause matters. A mobile system may end a paused app without further
        // notice, so progress is written now.
        if (!paused)
            return;
        DBHelper.PersitGameData();
        DBService.KeepGoodCopy();
        GamePlayerPrefs.SetDate(GamePlayerPrefs.PREF_LAST_PLAY_TIME, WallClock.Now);
    }

    private async Task CheckDependencies()
    {
        connecting = true;
        try
        {
            var status = await IRemoteValues.Current.CheckAndFixDependenciesAsync();
            // One assignment feeds both flags, so they agree. Events that depend on
            // m_FirebaseAvailable are held back until this line has run.
            connected = App.State<State>().Available = status == DependencyStatus.Available;
            if (!connected)
                SimpleLog.LogError($"Could not resolve all Firebase dependencies: {status}");
        }
        finally
        {
            // Must happen on failure too: with connecting left true, every later InitAsync would
            // wait forever.
            connecting = false;
        }
    }

    private async Task FetchValues()
    {
        IAnalytics.Current.SetCrashReportsEnabled(true);
        // The defaults are in place before the fetch, so a key that the server does not send still
        // has a value.
        await IRemoteValues.Current.SetDefaultsAsync(m_DefaultData);
        IAnalytics.Current.SetCollectionEnabled(true);
        await IRemoteValues.Current.FetchAndActivateAsync();
        ApplyValues();
    }

    private static void ApplyValues()
    {
        var config = GameConfigManager.getInstance();
        config.LoadInitValues();
        QLGameLog.Set(UserProperty.PREDICTION_TYPE, GetRemoteConfigString(PREDICTION_TYPE, "none"));
        GamePlayerPrefs.SetInt("pref_last_config", ConfigVersion);

        // Read after activation, so that a name set on the server counts. The API helper and the
        // user property get the same result.
        string configSet = APIHelper.CONFIG_SET_NAME = GetConfigSetName();
        SimpleLog.Log($"<color=cyan>Splash: Config set name: {configSet}</color>");
        QLGameLog.Set(UserProperty.CONFIG_SET_NAME, configSet);
        QLGameLog.Set(UserProperty.VERSION_CODE, ConfigVersion);
        QLGameLog.MAX_LAST_EVENT = GetRemoteConfigInt(LOG_LAST_EVENT, 3);
        APIService.REQUEST_TIME_OUT = GetRemoteConfigInt(REQUEST_TIME_OUT, 15);
        APIService.UPDATE_TIME_OUT = GetRemoteConfigInt(UPDATE_TIME_OUT, 5);

        // The list is refilled in place, so applying the values twice adds no duplicates. The text
        // "a,,b" gives the two entries a and b.
        config.listTester.Clear();
        config.listTester.AddRange(Split(GetRemoteConfigString("list_tester", "")));
        LogLoadTime(QLGameLogCode.load_firebase_remote_success);
        IAnalytics.Current.SetUserId(FDeviceInfoRepo.DeviceId);
    }

    private static void LogLoadTime(string eventName) =>
        QLGameLog.LogEvent(eventName, new() { ["time"] = MyTimeManager.getInstance().GetTimeFromOpenGame() });

    private static void LogSceneLoad(string scene) => SimpleLog.Log("Scene loaded:", scene);

    private sealed class State
    {
        public bool Available;
    }
}

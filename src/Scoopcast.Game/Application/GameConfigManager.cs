namespace Scoopcast.Game;

/// <summary>Switches that several services consult, and the refresh of the configuration tables from the server.</summary>
public sealed class GameConfigManager : SingletonObject<GameConfigManager>
{
    /// <summary>The gold paid for each copy of a decoration that the player owns already.</summary>
    public const int CF_CONVERT_DECORATION_TO_GOLD = 10000;

    /// <summary>The events that may reach the analytics service.</summary>
    public IReadOnlyList<string> ENABLE_EVENTS { get; set; } =
    [
        "ad_impression",
        "asset_change",
        "run_start",
        "run_complete",
        "segment_change",
        "Ad1",
        "AdA",
        "live_stream",
        "btn_click",
        "go_market",
        "decorate",
        "daily_checkin",
        "part_time",
        "live_stream_eating",
        "pk",
        "play_time_mode",
    ];

    /// <summary>The names of the players who count as testers.</summary>
    public List<string> listTester { get; } = [];

    public Action<bool>? m_OnUpdateConfigComplete { get; private set; }

    public static GameConfigManager getInstance() => getInstance(nameof(GameConfigManager));

    public static void SetFPSMode(FPSMode mode) => SetTargetFPS(mode == FPSMode.FPS60 ? 60 : 30);

    public static void SetTargetFPS(int fps)
    {
        GamePlayerPrefs.SetConfigFPS(fps);
        SetupFPS();
    }

    public static void SetupFPS() => App.Current.TargetFrameRate = GamePlayerPrefs.GetConfigFPS();

    public static bool CheckEnable_Ad_Interstitial() => MyFirebase.GetRemoteConfigInt("enable_interstitial", 1) > 0;

    public static bool CheckEnable_Ad_Banner() => MyFirebase.GetRemoteConfigInt("enable_banner", 1) > 0;

    /// <summary>Replaces the two analytics allow-lists with the remote ones, where those are set.</summary>
    public void LoadInitValues()
    {
        if (RemoteList("enable_event_tracking") is { } events)
            ENABLE_EVENTS = events;
        if (RemoteList("enable_property_tracking") is { } properties)
            UserProperty.ENABLE_PROPERTIES = properties;
    }

    /// <summary>Refreshes the configuration tables from the server, and tells the game how that went.</summary>
    public void CheckUpdateGameConfig(Action<bool>? onUpdateConfigComplete)
    {
        m_OnUpdateConfigComplete = onUpdateConfigComplete;
        APIHelper.CheckUpdateGameConfig(OnConfigChecked);
    }

    /// <summary>Stores that update the game by themselves leave nothing to check.</summary>
    public void CheckUpdateGameVersion(Action? NextAction) { }

    private static string[]? RemoteList(string key) =>
        MyFirebase.GetRemoteConfigString(key, "") is { Length: > 0 } text ? text.Split(',') : null;

    private void OnConfigChecked(bool ok)
    {
        ApplicationManager.getInstance().InitApp_AfterLoadConfig();
        APIHelper.UpdateLowPriorityConfig();
        m_OnUpdateConfigComplete?.Invoke(ok);
        QLGameLog.LogEvent(
            ok ? QLGameLogCode.load_config_success : QLGameLogCode.load_config_fail,
            new() { ["time"] = MyTimeManager.getInstance().GetTimeFromOpenGame() }
        );
        NotificationCenter.DefaultCenter.PostNotification(
            this,
            ok ? "UpdateGameConfigSuccess" : "UpdateGameConfigFail"
        );
    }
}

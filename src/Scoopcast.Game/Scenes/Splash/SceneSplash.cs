/*
 * Runs start-up in two guarded steps, Prepare and, a frame later, OpenGame, and then hands over to
 * the main scene. OpenGame leads through the database, the managers and the player check to
 * OpenNextScene, whose routine may show an app-open ad and ends in DoOpenNextScene. Remote values
 * load alongside, and only the server start-up awaits them. Once a step has thrown, the shared
 * hasFailed flag turns every later RunOrFail into a no-op.
 */
namespace Scoopcast.Game;

/// <summary>The first scene. It starts the services, makes sure of a player and loads the main scene.</summary>
/// <remarks>Nothing here waits for the network: a remote value that has not arrived yet reads as its default.</remarks>
public sealed partial class SceneSplash : MyScene
{
    private const int AppOpenTries = 10;
    private const float AppOpenRetrySeconds = 0.5f;
    private const float AfterAppOpenSeconds = 0.25f;

    private readonly SplashView view = new();

    public SceneSplash() => this.Add(view.Fill());

    public void OpenNextScene() => StartRoutine(ITryShowAppOpen());

    public void OnUpdateGameConfigComplete(bool ok) { }

    protected override void OnFirstFrame() => Start().Forget();

    private async Task Start()
    {
        RunOrFail(Prepare);
        // The splash is drawn once before the slow steps begin.
        await Await(Wait.NextFrame);
        RunOrFail(OpenGame);
    }

    private void Prepare()
    {
        UIHeader.getInstance().Hide();
        UIHeader.getInstance().UpdateCountFx();
        PopupLoading.Hide();
        MyTimeManager.getInstance().LogTimeOpenGame();
        ResetLoading();
        GamePlayerPrefs.IncreaseOpenGameCount();
    }

    private void OpenGame()
    {
        OpenDatabase();
        SoundConfig.getInstance().PlayMusicHome();
        var remoteValues = StartRemoteValues();
        DebugConsole.instance?.SetActive(Constants.TEST_MODE && Constants.SHOW_LOG);
        InitApp();
        StartServers(remoteValues).Forget();
    }

    /// <summary>The remote values choose the configuration set and the time-outs.</summary>
    private async Task StartServers(Task remoteValues)
    {
        // StartRemoteValues catches its own exceptions, so the servers begin after a failed fetch
        // too.
        await remoteValues;
        ServerStartUp.Begin(OnUpdateGameConfigComplete);
    }

    private static void OpenDatabase()
    {
        var database = DBService.getInstance();
        database.Init();
        DBHelper.ClearCache();
        if (database.SetAsidePath is not { } path)
            return;
        string notice = ErrorText(database.WasRestored ? "save_restored" : "save_set_aside");
        StartupProblems.Report(string.Format(notice, Path.GetFileName(path)));
    }

    private static async Task StartRemoteValues()
    {
        try
        {
            if (await MyFirebase.getInstance().InitAsync())
                LanguageUtils.CheckLanguage();
        }
        catch (Exception e)
        {
            Log.Error("The remote values could not be started", e);
        }
    }

    /// <summary>
    /// CheckLogin comes last because it leads on to the next scene, where ShouldShowAppOpen reads
    /// the m_IsFirstOpen that CheckFirstOpen sets.
    /// </summary>
    private void InitApp()
    {
        ApplicationManager.getInstance().InitApp_GameOpen();
        CheckFirstOpen();
        GameSetting.getInstance();
        SoundManager.UpdateSoundMusicSetup();
        DailyLoginManager.getInstance().Init();
        ApplicationManager.getInstance().InitApp_AfterLoadConfig();
        GameTime.start_game_time = WallClock.UtcNow;
        CheckLogin();
    }

    private static void CheckFirstOpen()
    {
        bool first = GamePlayerPrefs.GetInt(GamePlayerPrefs.PREF_FIRST_OPEN, 0) <= 0;
        // Kept for the rest of this run, since the preference is overwritten just below.
        GameDataManager.getInstance().m_IsFirstOpen = first;
        if (first)
        {
            GamePlayerPrefs.SetInt(GamePlayerPrefs.PREF_FIRST_OPEN, 1);
            LocalNotificationMgr.SendFirstSessionNotifications();
        }
        LocalNotificationMgr.SendNotiSessionStart(test: false);
    }

    private void CheckLogin()
    {
        SimpleLog.Log("Splash: Check login".Colored(Colors.cyan));
        // A saved game outranks a lost token.
        bool isNew = DBHelper.GetPlayerToken() == "" && DBService.getInstance().GetList<DBGameData>().Count == 0;
        // A token without a saved game also counts as an existing player, so only the missing data
        // is made.
        RunNewPlayer(shoulClearData: isNew);
    }

    /// <summary>Starts a player from nothing, or else makes only what the stored one lacks.</summary>
    private void RunNewPlayer(bool shoulClearData)
    {
        var gameData = shoulClearData ? OfflineMgr.InitData("") : OfflineMgr.CreateMissingData();
        GameTracking.TrackSession(gameData);
        DBHelper.SaveGameData(gameData, true);
        OpenNextScene();
    }

    private IEnumerator<Wait> ITryShowAppOpen()
    {
        Log.Info($"Retry Ad AppOpen start: {AppOpenTries}");
        bool shouldShowAppOpen = ShouldShowAppOpen();
        // Ten tries, each followed by a 0.5 second wait, hold the splash for about 5 seconds when
        // no ad gets ready.
        for (int tryCount = AppOpenTries; shouldShowAppOpen && tryCount > 0; tryCount--)
        {
            Log.Info($"Retry Ad AppOpen: {tryCount}");
            // From phase 0, the first five tries set the bar to 20, 60, 80, 90 and 100 percent.
            // Later ones leave it at 100, and Update returns early because no phase is left.
            NextPhraseLoading();
            if (QLAdUtils.IsAppOpenAdsReady())
            {
                QLAdUtils.ShowAppOpenAds(null);
                // The callback runs after OpenGame's guard has returned, so it needs its own. The
                // yield break keeps the call after the loop from loading the scene a second time.
                CallFuncDelay.CallFunc(AfterAppOpenSeconds, isRealTime: true, () => RunOrFail(DoOpenNextScene));
                yield break;
            }
            yield return Wait.Seconds(AppOpenRetrySeconds);
        }
        RunOrFail(DoOpenNextScene);
    }

    /// <summary>
    /// With both defaults of 1, even a first open may show the ad; a session value of 2 or more
    /// spares that first run.
    /// </summary>
    private static bool ShouldShowAppOpen() =>
        MyFirebase.GetRemoteConfigInt("enable_ad_app_open", 1) > 0
        && !(
            GameDataManager.getInstance().m_IsFirstOpen
            && MyFirebase.GetRemoteConfigInt("show_ad_app_open_session", 1) >= 2
        )
        && !QLAdUtils.CheckRemoveAds();

    private void DoOpenNextScene()
    {
        GameResourceManager.getInstance().InitResource();
        QLAdUtils.ShowBanner();
        ATTUtils.CheckAndShowATT("splash");
        MySceneManager.getInstance().LoadScene(MySceneManager.GAME_SCENE, showLoading: false);
        // Leave detaches the view and lets it survive scene loads, so CheckMainScene still runs,
        // after the fade, when this scene is gone.
        view.Leave(gone: CheckMainScene);
    }
}

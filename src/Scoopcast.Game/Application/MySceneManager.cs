namespace Scoopcast.Game;

/// <summary>The only place that switches scenes. A switch writes the game data, so that it can never lose any.</summary>
public sealed class MySceneManager : SingletonObject<MySceneManager>
{
    public const string SCENE_SPLASH = SceneConfig.Splash;
    public const string GAME_SCENE = SceneConfig.Game;

    // A load with reports begins with a short made-up run, so that its bar is seen to move.
    private const float FakeDuration = 0.1f;
    private const float FakeSteps = 5;
    private const float FakeStepPercent = 10;
    private const float ShownAsDone = 0.9f;

    public bool m_ContinueRequestExist { get; private set; }

    public static MySceneManager getInstance() => getInstance(nameof(SceneConfig));

    public string GetCurScene() => Scenes.ActiveName;

    public void SetContinueRequest(bool exists) => m_ContinueRequestExist = exists;

    public void LoadScene(string sceneName, bool showLoading)
    {
        Time.Scale = 1;
        // Another flow's overlay, such as the connectivity check's, stays up over the new scene.
        object? own = showLoading ? PopupLoading.ShowOwn("Loading") : null;
        LoadSceneAsyncSimple(sceneName, () => PopupLoading.HideOwn(own));
        DBHelper.PersitGameData();
    }

    /// <param name="progressCallback">Hears values from 0 to 1.</param>
    public void LoadSceneAsync(string sceneName, Action<float>? progressCallback, Action? finishCallback)
    {
        StartRoutine(LoadWithProgress(sceneName, progressCallback, finishCallback));
        DBHelper.PersitGameData();
    }

    /// <summary>Loads with no overlay and without writing the game data.</summary>
    public void LoadSceneAsyncSimple(string sceneName, Action? finishCallback) =>
        StartRoutine(Load(sceneName, finishCallback));

    public void LoadSceneWithLoadingScreen(string sceneName, bool autoHideLoading, bool disableAds)
    {
        ScreenLoading.getInstance().LoadScene(sceneName, autoHideLoading, disableAds);
        DBHelper.PersitGameData();
    }

    private static IEnumerator<Wait> Load(string sceneName, Action? finish)
    {
        yield return Wait.For(Scenes.Load(sceneName));
        SimpleLog.Log("load done");
        finish?.Invoke();
    }

    private IEnumerator<Wait> LoadWithProgress(string sceneName, Action<float>? report, Action? finish)
    {
        SimpleLog.Log("Do Load Scene " + sceneName);
        float endTime = Time.Now + FakeDuration;
        float fakePercent = 0;
        report?.Invoke(0);
        while (Time.Now < endTime)
        {
            fakePercent += FakeStepPercent;
            SimpleLog.Log($"Loading Scene: progress {fakePercent}".Colored(Colors.cyan));
            report?.Invoke(fakePercent / 100);
            yield return Wait.Seconds(FakeDuration / FakeSteps);
        }

        float realLoadPercent = 100 - fakePercent;
        var load = Scenes.Load(sceneName);
        while (!load.IsDone)
        {
            yield return Wait.NextFrame;
            float loaded = load.Progress * realLoadPercent;
            float percent = fakePercent + loaded;
            SimpleLog.Log($"Loading Scene 2: real {load.Progress * 100} fake: {loaded}".Colored(Colors.cyan));
            SimpleLog.Log($"Loading Scene 2: progress {percent}".Colored(Colors.cyan));
            report?.Invoke(percent / 100 >= ShownAsDone ? 1 : percent / 100);
        }

        SimpleLog.Log("load done");
        m_ContinueRequestExist = false;
        finish?.Invoke();
    }
}

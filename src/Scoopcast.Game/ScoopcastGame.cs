namespace Scoopcast.Game;

/// <summary>Where every host, the window or the headless driver, gets the game from.</summary>
public static class ScoopcastGame
{
    public const string FirstScene = MySceneManager.SCENE_SPLASH;

    /// <summary>The sprite that stands for the game on the desktop.</summary>
    public const string Icon = "ui/window/icon";

    /// <summary>A game that knows its templates and scenes. The host provides its services, then starts <see cref="FirstScene"/>.</summary>
    /// <param name="withPublisher">Off for a host that tries one piece on its own, with nothing running beside it.</param>
    public static App Create(AppOptions options, bool withPublisher = true)
    {
        var app = new App(options);
        Templates.RegisterAll(typeof(ScoopcastGame).Assembly);
        PetTemplates.RegisterAll();
        AnimUnlock.RegisterAll();
        Scenes.Register(MySceneManager.SCENE_SPLASH, static () => new SceneSplash());
        Scenes.Register(MySceneManager.GAME_SCENE, static () => new GameScene());
        Scenes.Loaded += static _ => TutorialMgr.UpdateScene();
        Renderer.Current.Backdrop = WindowBackdrop.Draw;
        if (withPublisher)
            PublisherSetup.AddTo(app);
        app.Provide<ISignInPrompt>(new PopupLocalSignIn.Prompt());
        SaveProblems.Began += static problem => Toast.getInstance().ShowCannotSave(problem);
        return app;
    }
}

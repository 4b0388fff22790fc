using Zephro;

namespace Scoopcast.Game;

/// <summary>Gives the publisher's SDK what it needs of this game: its hooks, a consent form and a place in the first scene.</summary>
internal static class PublisherSetup
{
    /// <summary>Its two popups lie over the splash and over every popup of the game's.</summary>
    public const int AboveLoading = 500;

    public static void AddTo(App app)
    {
        app.Provide<IConsent>(new LocalConsent(PopupPrivacy.Ask));
        ZephroMain.AddStartupHooks(app);
        app.OnStartup(StartupStage.AfterFirstScene, static () => App.Root.AddChild(new PopupConsent()));
    }
}

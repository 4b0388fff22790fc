namespace Scoopcast.Game;

/// <summary>The names under which the scenes are registered.</summary>
public static class SceneConfig
{
    public const string Splash = "SplashScene";
    public const string Game = "GameScene";
}

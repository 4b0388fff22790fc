namespace Scoopcast.Game;

/// <summary>The two frame rates that the game can ask for.</summary>
public enum FPSMode
{
    FPS30,
    FPS60,
}

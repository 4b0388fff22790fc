namespace Scoopcast.Game;

/// <summary>Where a session of the part-time job stands.</summary>
public enum PJGameState
{
    /// <summary>Reset, and waiting for the start button.</summary>
    None,
    Ready,
    Start,
    NpcEntering,
    Ordering,
    Validating,
    Skipping,
    RunOutOfTime,
    FindNewRecipe,
    GameOver,
}

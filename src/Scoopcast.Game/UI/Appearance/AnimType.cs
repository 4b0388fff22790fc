namespace Scoopcast.Game;

/// <summary>How an element appears. A move is named for the way it travels into its place.</summary>
public enum AnimType
{
    None = -1,
    Scale,
    MoveLeft,
    MoveRight,
    MoveUp,
    MoveDown,
}

namespace Scoopcast.Engine;

/// <summary>The keys that the game knows, other than typed text.</summary>
public enum Key
{
    /// <summary>Escape.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    C,
    X,
    Z,
}

namespace Scoopcast.Game;

/// <summary>Which button of the message box the back key presses.</summary>
public enum ButtonPosition
{
    None,
    Left,
    Right,
    Middle,
}

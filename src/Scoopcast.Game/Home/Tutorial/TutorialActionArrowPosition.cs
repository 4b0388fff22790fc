namespace Scoopcast.Game;

/// <summary>The side of its target on which a guide's arrow shows.</summary>
public enum TutorialActionArrowPosition
{
    None,
    Top,
    Bottom,
    Left,
    Right,
}

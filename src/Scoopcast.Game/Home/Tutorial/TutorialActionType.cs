namespace Scoopcast.Game;

/// <summary>What a step of a guide waits for.</summary>
public enum TutorialActionType
{
    None,
    Click,
    Speak,
    Wait,
}

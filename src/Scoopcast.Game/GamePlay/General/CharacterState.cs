namespace Scoopcast.Game;

/// <summary>What the eating character is busy with.</summary>
public enum CharacterState
{
    None,
    Idle,
    OpenMouth,
    Eating,
    Hungry,
    Emote,
}

namespace Scoopcast.Game;

/// <summary>What an automatic eater is doing. Between two ice creams it is None.</summary>
public enum PKCharacterState
{
    None,
    Spooning,
    Eating,
}

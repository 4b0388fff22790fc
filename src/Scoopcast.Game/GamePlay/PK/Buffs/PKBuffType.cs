namespace Scoopcast.Game;

/// <summary>The buffs of a versus match. Their names are the keys of the saved stock.</summary>
public enum PKBuffType
{
    Rocket,
}

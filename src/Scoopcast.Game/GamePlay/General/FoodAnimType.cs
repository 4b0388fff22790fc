namespace Scoopcast.Game;

/// <summary>Which chewing animation a food uses.</summary>
public enum FoodAnimType
{
    Normal,
    Noodle1,
    Noodle2,
}

namespace Scoopcast.Game;

/// <summary>What eating a food sounds like.</summary>
public enum FoodSound
{
    Cream,
    Snack,
    Snack2,
    Eat1,
    Eat2,
    CrispyFood,
    Noodle,
}

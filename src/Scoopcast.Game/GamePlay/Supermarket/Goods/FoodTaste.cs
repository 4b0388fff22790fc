namespace Scoopcast.Game;

/// <summary>Decides how the character reacts to a bite, and which award the food counts for.</summary>
public enum FoodTaste
{
    Normal,
    Spicy,
    Sweet,
}

namespace Scoopcast.Game;

/// <summary>How a dish is cooked, and so which fridge sells it. The names are stored in saves.</summary>
public enum PJCookingMethod
{
    None,
    Freezing,
    Baking,
}

namespace Scoopcast.Game;

/// <summary>The funnel of a cone, from the start of its making to its live.</summary>
public enum Tracking_ConeStep
{
    Begin = 0,
    Ingredient = 1,
    Stir = 2,
    Cooling = 3,
    Cone = 4,
    Cream = 5,
    Deco = 6,
    Topping = 7,
    PourTopping = 8,
    Live = 9,
}

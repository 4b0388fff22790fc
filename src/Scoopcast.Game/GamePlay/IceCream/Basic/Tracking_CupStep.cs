namespace Scoopcast.Game;

/// <summary>The funnel of a cup, from the start of its making to its live.</summary>
public enum Tracking_CupStep
{
    Begin = 0,
    Ingredient = 1,
    Blend = 2,
    Cup = 3,
    Cream = 4,
    Syrup = 5,
    Deco = 6,
    Topping = 7,
    PourTopping = 8,
    Live = 9,
}

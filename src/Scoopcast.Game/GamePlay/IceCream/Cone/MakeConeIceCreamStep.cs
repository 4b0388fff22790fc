namespace Scoopcast.Game;

/// <summary>The steps of making a cone, in their order.</summary>
public enum MakeConeIceCreamStep
{
    None = 0,
    Ingredient = 1,
    CookIngredient = 2,
    Cooling = 3,
    Cone = 4,
    PourCream = 5,
    Decoration = 6,
    Topping = 7,
    PourTopping = 8,
}

namespace Scoopcast.Game;

/// <summary>The steps of making a cup, in their order.</summary>
public enum MakeIceCreamStep
{
    None = 0,
    Ingredient = 1,
    Blender = 2,
    Cup = 3,
    ChooseIceCream = 4,
    Siro = 5,
    Decoration = 6,
    Topping = 7,
    PourTopping = 8,
}

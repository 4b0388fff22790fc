namespace Scoopcast.Game;

/// <summary>The kinds of ice-cream item. The names are part of saved games, remote keys and ad placements.</summary>
public enum IceCreamMaterialCategory
{
    Cup = 0,
    Decoration = 1,
    Ingredient = 2,
    Siro = 3,
    Topping = 4,
    Cone = 5,
    Cone_Ingredient = 6,
    Cone_Decoration = 7,
    Cone_Topping = 8,
}

namespace Scoopcast.Game;

/// <summary>The kind of food that a supermarket item is.</summary>
public enum FoodCategory
{
    IceCream,
    Dessert,
    Fastfood,
    Noodle,
    Bakery,
}

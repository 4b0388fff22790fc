namespace Scoopcast.Game;

/// <summary>A tab of the ingredient picker.</summary>
public enum PJIngredientCategory
{
    None,
    Flour,
    AnimalProduct,
    Crops,
    Fruits,
    Other,
}

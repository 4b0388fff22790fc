namespace Scoopcast.Game;

/// <summary>One attempt at an order: what lay on each tray that has ever been used, and the method.</summary>
public sealed record PlayerSelectionData(IReadOnlyList<PJIngredient> ingredient, PJCookingMethod cookingMethod)
{
    /// <summary>The form that analytics takes, such as "Milk-Vanilla-None_Freezing".</summary>
    public override string ToString() => $"{string.Join('-', ingredient)}_{cookingMethod}";
}

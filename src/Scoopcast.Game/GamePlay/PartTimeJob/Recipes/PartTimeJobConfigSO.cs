namespace Scoopcast.Game;

/// <summary>The menu and the pantry of the part-time job.</summary>
public sealed class PartTimeJobConfigSO
{
    public const string File = "data/part-time/config.json";

    /// <summary>What customers may order, in draw order.</summary>
    public required IReadOnlyList<PJProduct> availableProducts { get; init; }

    /// <summary>What the picker and the ingredient hints offer.</summary>
    public required IReadOnlyList<PJIngredient> availableIngredients { get; init; }

    public static PartTimeJobConfigSO Load() => Content.ReadJson(File, FoodJson.Default.PartTimeJobConfigSO);
}

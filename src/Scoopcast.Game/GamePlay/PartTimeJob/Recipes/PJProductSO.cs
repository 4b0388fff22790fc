using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>A dish and its recipe.</summary>
public sealed class PJProductSO : PJRecord
{
    public required PJProduct product { get; init; }

    /// <summary>In recipe order; a kind may repeat.</summary>
    public required IReadOnlyList<PJIngredient> ingredients { get; init; }

    public required PJCookingMethod cookingMethod { get; init; }

    /// <summary>The code under which the supermarket sells the dish.</summary>
    [JsonIgnore]
    public string ItemCode => EnumConverter.ConvertToSnakeCase(product.ToString());
}

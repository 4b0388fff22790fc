using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>Reads the tables of the supermarket and the part-time job. A misspelt field is an error.</summary>
[JsonSourceGenerationOptions(
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow
)]
[JsonSerializable(typeof(SMItemSO[]))]
[JsonSerializable(typeof(TableFood[]))]
[JsonSerializable(typeof(Dictionary<SupermarketShelfType, string[]>), TypeInfoPropertyName = "Shelves")]
[JsonSerializable(typeof(PJProductSO[]))]
[JsonSerializable(typeof(PJIngredientSO[]))]
[JsonSerializable(typeof(PJCookingMethodSO[]))]
[JsonSerializable(typeof(PartTimeJobConfigSO))]
public sealed partial class FoodJson : JsonSerializerContext;

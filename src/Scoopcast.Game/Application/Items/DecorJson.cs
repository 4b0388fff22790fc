using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>Reads the files of content/data/decor.</summary>
[JsonSourceGenerationOptions(RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(SkinSO[]))]
[JsonSerializable(typeof(PetSO[]))]
[JsonSerializable(typeof(WallDecoSO[]))]
[JsonSerializable(typeof(TableDecoSO[]))]
[JsonSerializable(typeof(FoodDecoSO[]))]
public sealed partial class DecorJson : JsonSerializerContext;

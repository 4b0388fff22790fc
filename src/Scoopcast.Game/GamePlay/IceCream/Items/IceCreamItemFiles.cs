/*
 * Loads each item table from its JSON file under the cup or the cone folder, using metadata
 * generated by IceCreamItemJson. Unknown properties are refused and so are missing required ones,
 * so a misspelt name in a table fails the read instead of being passed over. Enum values such as a
 * decoration's position can be written by name. A new table needs both a read method and a
 * JsonSerializable entry for its list type.
 */
using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>Reads the nine tables of ice-cream items, each in the order of its file.</summary>
public static class IceCreamItemFiles
{
    /// <summary>
    /// Both folders have files named creams, decorations and toppings, so the folder decides which
    /// item type a file must match.
    /// </summary>
    public const string CupFolder = "data/icecream/cup";
    public const string ConeFolder = "data/icecream/cone";

    private static IceCreamItemJson Json => IceCreamItemJson.Default;

    public static List<ICCupSO> ReadCups() => Content.ReadJson($"{CupFolder}/cups.json", Json.ListICCupSO);

    public static List<ICCreamSO> ReadCreams() => Content.ReadJson($"{CupFolder}/creams.json", Json.ListICCreamSO);

    public static List<ICDecorationSO> ReadDecorations() =>
        Content.ReadJson($"{CupFolder}/decorations.json", Json.ListICDecorationSO);

    public static List<ICToppingSO> ReadToppings() =>
        Content.ReadJson($"{CupFolder}/toppings.json", Json.ListICToppingSO);

    /// <summary>
    /// The file is named syrups.json, unlike the type and the method.
    /// </summary>
    public static List<ICSiroSO> ReadSiros() => Content.ReadJson($"{CupFolder}/syrups.json", Json.ListICSiroSO);

    public static List<ICConeSO> ReadCones() => Content.ReadJson($"{ConeFolder}/cones.json", Json.ListICConeSO);

    public static List<ICConeCreamSO> ReadConeCreams() =>
        Content.ReadJson($"{ConeFolder}/creams.json", Json.ListICConeCreamSO);

    public static List<ICConeDecoSO> ReadConeDecorations() =>
        Content.ReadJson($"{ConeFolder}/decorations.json", Json.ListICConeDecoSO);

    public static List<ICConeToppingSO> ReadConeToppings() =>
        Content.ReadJson($"{ConeFolder}/toppings.json", Json.ListICConeToppingSO);
}

[JsonSourceGenerationOptions(
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow
)]
[JsonSerializable(typeof(List<ICCupSO>))]
[JsonSerializable(typeof(List<ICCreamSO>))]
[JsonSerializable(typeof(List<ICDecorationSO>))]
[JsonSerializable(typeof(List<ICToppingSO>))]
[JsonSerializable(typeof(List<ICSiroSO>))]
[JsonSerializable(typeof(List<ICConeSO>))]
[JsonSerializable(typeof(List<ICConeCreamSO>))]
[JsonSerializable(typeof(List<ICConeDecoSO>))]
[JsonSerializable(typeof(List<ICConeToppingSO>))]
internal sealed partial class IceCreamItemJson : JsonSerializerContext;

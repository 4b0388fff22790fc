using System.Text.Json.Serialization;
using static System.FormattableString;

namespace Scoopcast.Game;

/// <summary>How a supermarket item is eaten on the live table, and where its pictures are.</summary>
public sealed class TableFood
{
    /// <summary>Carries a food that is eaten by hand; it pinches at the middle of the picture.</summary>
    public const string HandPath = "food/parts/hand";

    /// <summary>Lies under a food that is eaten by hand, and stays on the table when the food is lifted.</summary>
    public const string DishPath = "food/parts/dish";

    private static readonly Vector2 AbovePinch = new(12, 55);

    public required string name_code { get; init; }

    /// <summary>The number of stage pictures. The last shows what is left, so there is one bite fewer.</summary>
    public required int stages { get; init; }

    /// <summary>A morsel is carried to the mouth; otherwise the whole food is.</summary>
    public required bool useTool { get; init; }

    /// <summary>Each bite has its own tool picture.</summary>
    public bool useDifferentTools { get; init; }

    public bool needPeeling { get; init; }

    /// <summary>How far right of the middle the hand holds it, for a food on a slanted stick.</summary>
    public float gripX { get; init; }

    public required FoodAnimType animType { get; init; }

    public required FoodTaste foodTaste { get; init; }

    public required FoodSound foodSound { get; init; }

    /// <summary>From the middle of the hand's picture to the middle of the food that it carries.</summary>
    [JsonIgnore]
    public Vector2 HeldOffset => AbovePinch - new Vector2(gripX, 0);

    /// <summary>From the whole food to what is left of it.</summary>
    [JsonIgnore]
    public IEnumerable<string> StagePaths => Numbered("stage", stages);

    /// <summary>What follows the finger: one picture, or one for each bite.</summary>
    [JsonIgnore]
    public IEnumerable<string> ToolPaths =>
        !useTool ? [HandPath]
        : useDifferentTools ? Numbered("tool", stages - 1)
        : [$"food/{name_code}/tool"];

    [JsonIgnore]
    public string? WrapperPath => needPeeling ? $"food/{name_code}/wrapped" : null;

    private IEnumerable<string> Numbered(string picture, int count) =>
        Enumerable.Range(1, count).Select(number => Invariant($"food/{name_code}/{picture}{number}"));
}

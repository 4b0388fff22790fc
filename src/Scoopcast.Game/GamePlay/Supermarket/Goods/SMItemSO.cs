using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>Something the supermarket sells or gives away: a shelf good, a crane prize or a dish from a fridge.</summary>
public sealed class SMItemSO
{
    public required int index { get; init; }

    public required string name_code { get; init; }

    public required int gold_buy { get; init; }

    /// <summary>Paid when the food is eaten up on the live table.</summary>
    public required int gold_reward { get; init; }

    /// <summary>The item is never drawn as the customer's order.</summary>
    public bool recommend_exclude { get; init; }

    /// <summary>The item stays upright on the checkout counter.</summary>
    public bool must_stand { get; init; }

    public required FoodCategory category { get; init; }

    [JsonIgnore]
    public string PicturePath => $"food/{name_code}/shelf";

    /// <summary>The item as it is sold.</summary>
    [JsonIgnore]
    public Sprite Picture => Sprite.Load(PicturePath);
}

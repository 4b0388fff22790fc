using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>Something on sale in the shop or as an offer.</summary>
public sealed class DBShopItem : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int version { get; set; }
    public string name_code { get; set; } = "";

    /// <summary>The name of a shop category.</summary>
    public string category { get; set; } = "";

    /// <summary>The card that shows the item: "ShopItem" or "ShopOfferItem".</summary>
    public string? prefab { get; set; }

    /// <summary>The gacha box that a purchase opens.</summary>
    public string? box { get; set; }

    /// <summary>The condition that must hold for the item to show.</summary>
    public string? a_cond { get; set; }

    /// <summary>The condition that hides the item once it holds.</summary>
    public string? e_cond { get; set; }

    /// <summary>Empty for an item that always shows, or "Spent", "Achievement" or "Suggest".</summary>
    public string? cond_type { get; set; }

    [Ignore]
    public ShopItemData? data { get; set; }

    [JsonIgnore]
    public string? db_data
    {
        get => GameJson.ToColumn(data);
        set => data = GameJson.FromColumn<ShopItemData>(value);
    }

    public string getId() => name_code;
}

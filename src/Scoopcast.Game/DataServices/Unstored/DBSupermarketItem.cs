/*
 * Carries one item's prices, with data held as a dictionary for JSON and offered to the mapper as
 * text through db_data, which converts on each access and stores nothing itself.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>The prices of one supermarket item. The game keeps no table of them.</summary>
public sealed class DBSupermarketItem : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int name_code { get; set; }
    public int gold_buy { get; set; }
    public int gold_eaten { get; set; }

    [Ignore]
    public Dictionary<string, string>? data { get; set; }

    [JsonIgnore]
    public string? db_data
    {
        get => GameJson.ToColumn(data);
        set => data = GameJson.FromColumn<Dictionary<string, string>>(value);
    }

    /// <summary>
    /// Built from the primary key, not from name_code.
    /// </summary>
    public string getId() => id.ToString(CultureInfo.InvariantCulture);
}

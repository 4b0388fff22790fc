using System.Globalization;
using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>One possible content of a gacha box. The rows that share a <see cref="boxId"/> make the box.</summary>
public sealed class DBGachaBox : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int version { get; set; }
    public string? boxId { get; set; }

    /// <summary>A currency, or the id of another box.</summary>
    public string? item { get; set; }

    public string? icon { get; set; }
    public string? tag { get; set; }
    public int rarity { get; set; }

    /// <summary>The least amount granted.</summary>
    public int min { get; set; }

    /// <summary>The amount stays below this, unless it equals <see cref="min"/>.</summary>
    public int max { get; set; }

    public int random_each { get; set; }

    /// <summary>Per 10,000, in a box that draws by chance.</summary>
    public int chance { get; set; }

    public int weight { get; set; }

    [Ignore]
    public Dictionary<string, string>? data { get; set; }

    [JsonIgnore]
    public string? db_data
    {
        get => GameJson.ToColumn(data);
        set => data = GameJson.FromColumn<Dictionary<string, string>>(value);
    }

    public string getId() => id.ToString(CultureInfo.InvariantCulture);
}

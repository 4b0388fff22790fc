using System.Globalization;
using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>The bounds of a live's interactions at one level. The game keeps no table of them.</summary>
public sealed class DBLiveInteract : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int level { get; set; }
    public int min_interact { get; set; }
    public int max_interact { get; set; }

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

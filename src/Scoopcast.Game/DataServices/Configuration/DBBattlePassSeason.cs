using System.Globalization;
using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>A battle-pass season and the dates between which it runs.</summary>
public sealed class DBBattlePassSeason : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int version { get; set; }
    public int season { get; set; }

    /// <summary>Above 0 when the season may run.</summary>
    public int show { get; set; }

    public string? name_code { get; set; }
    public DateTime start_date { get; set; }

    /// <summary>The first moment that is no longer part of the season.</summary>
    public DateTime end_date { get; set; }

    [Ignore]
    public BPSeasonData? data { get; set; }

    [JsonIgnore]
    public string? db_data
    {
        get => GameJson.ToColumn(data);
        set => data = GameJson.FromColumn<BPSeasonData>(value);
    }

    public string getId() => season.ToString(CultureInfo.InvariantCulture);
}

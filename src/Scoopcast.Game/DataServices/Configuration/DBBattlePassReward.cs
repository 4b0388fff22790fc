/*
 * Holds one reward row in two forms: JSON carries the reward lists and data as objects, while
 * SQLite stores them as text in the db_ columns. Those text properties have no storage of their
 * own; they convert on each read and write.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>One level of a season's ladder, with the rewards of its three tracks.</summary>
public sealed class DBBattlePassReward : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int version { get; set; }

    /// <summary>The tokens needed to reach the level.</summary>
    public int token { get; set; }

    public int season { get; set; }

    /// <summary>The level within the season.</summary>
    public int rewardId { get; set; }

    [Ignore]
    public List<ItemRewardDataConfig>? box_normal { get; set; }

    [JsonIgnore]
    public string? db_box_normal
    {
        get => GameJson.ToColumn(box_normal);
        set => box_normal = GameJson.FromColumn<List<ItemRewardDataConfig>>(value);
    }

    [Ignore]
    public List<ItemRewardDataConfig>? box_bp { get; set; }

    [JsonIgnore]
    public string? db_box_bp
    {
        get => GameJson.ToColumn(box_bp);
        set => box_bp = GameJson.FromColumn<List<ItemRewardDataConfig>>(value);
    }

    /// <summary>
    /// Carries the third track's rewards, so a row without it has none for that track.
    /// </summary>
    [Ignore]
    public DBBattlePassRewardData? data { get; set; }

    [JsonIgnore]
    public string? db_data
    {
        get => GameJson.ToColumn(data);
        set => data = GameJson.FromColumn<DBBattlePassRewardData>(value);
    }

    /// <summary>
    /// Season 3, level 12 gives "3_12", the same under any device culture.
    /// </summary>
    public string getId() => string.Create(CultureInfo.InvariantCulture, $"{season}_{rewardId}");
}

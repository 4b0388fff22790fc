/*
 * Describes a player level whose rewards and extra data are objects in JSON and text columns in
 * SQLite. The db_ properties convert between the two and hold nothing themselves.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>One level of the server's level list. Level-ups follow the table of <c>GameDataManager</c> instead.</summary>
public sealed class DBPlayerLevel : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int level { get; set; }
    public int exp { get; set; }

    [Ignore]
    public PlayerLevelData? data { get; set; }

    [JsonIgnore]
    public string? db_data
    {
        get => GameJson.ToColumn(data);
        set => data = GameJson.FromColumn<PlayerLevelData>(value);
    }

    [Ignore]
    public List<ItemRewardDataConfig>? rewards { get; set; }

    [JsonIgnore]
    public string? db_rewards
    {
        get => GameJson.ToColumn(rewards);
        set => rewards = GameJson.FromColumn<List<ItemRewardDataConfig>>(value);
    }

    public int reward_amount { get; set; }

    /// <summary>
    /// This is the row's id, which is a separate column from level, so do not pass a level as the
    /// key.
    /// </summary>
    public string getId() => id.ToString(CultureInfo.InvariantCulture);
}

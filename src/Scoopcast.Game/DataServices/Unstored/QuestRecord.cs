/*
 * Gives the quest and achievement records their shared columns, with rewards kept as a list for
 * JSON and converted to and from text by db_rewards.
 */
using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>The columns that the server's quest and achievement lists share.</summary>
public abstract class QuestRecord : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int version { get; set; }
    public string questId { get; set; } = "";
    public string? type { get; set; }

    [Ignore]
    public List<ItemRewardDataConfig>? rewards { get; set; }

    [JsonIgnore]
    public string? db_rewards
    {
        get => GameJson.ToColumn(rewards);
        set => rewards = GameJson.FromColumn<List<ItemRewardDataConfig>>(value);
    }

    public string? variable { get; set; }
    public int value { get; set; }

    /// <summary>
    /// The identity is questId, not the numeric primary key; records without one share the empty
    /// string.
    /// </summary>
    public string getId() => questId;
}

using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>A goal on a tracked variable; the measure of a battle-pass task.</summary>
public sealed class DBAchievement : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int version { get; set; }
    public string achieveId { get; set; } = "";
    public string? type { get; set; }

    [Ignore]
    public List<ItemRewardDataConfig>? rewards { get; set; }

    [JsonIgnore]
    public string? db_rewards
    {
        get => GameJson.ToColumn(rewards);
        set => rewards = GameJson.FromColumn<List<ItemRewardDataConfig>>(value);
    }

    /// <summary>"name:count", where the count is the battle-pass tokens that the task gives.</summary>
    public string? gachabox { get; set; }

    public string? variable { get; set; }

    /// <summary>How the progress must stand to <see cref="value"/>: &gt;, &gt;=, &lt;, &lt;= or =.</summary>
    public string? comparison { get; set; }

    public int value { get; set; }

    /// <summary>How progress combines: 0 adds up, 1 keeps the largest, 2 keeps the smallest.</summary>
    public int rtype { get; set; }

    public string getId() => achieveId;
}

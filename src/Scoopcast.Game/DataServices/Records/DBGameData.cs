using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>The saved game: balances, level and, in <see cref="data"/>, everything else that the player has done.</summary>
public sealed class DBGameData : CachableObject
{
    private DBUserProperty? properties;

    [PrimaryKey]
    public string uid { get; set; } = "";

    /// <summary>Experience toward the next level.</summary>
    public float exp { get; set; }
    public long gold { get; set; }
    public long ruby { get; set; }
    public long follower { get; set; }
    public int level { get; set; }
    public string? playerUid { get; set; }

    /// <summary>The player's counters, flags and collections. A row stored without them gets fresh ones when read.</summary>
    [Ignore]
    public DBUserProperty data
    {
        get
        {
            Normalize();
            return properties;
        }
        set => properties = value;
    }

    [JsonIgnore]
    public string? db_data
    {
        get => GameJson.ToColumn(properties);
        set => properties = GameJson.FromColumn<DBUserProperty>(value);
    }

    /// <summary>Absent until the first reward is granted.</summary>
    [Ignore]
    public DBStamina? stamina { get; set; }

    [JsonIgnore]
    public string? db_stamina
    {
        get => GameJson.ToColumn(stamina);
        set => stamina = GameJson.FromColumn<DBStamina>(value);
    }

    public DateTime createdAt { get; set; }
    public DateTime updatedAt { get; set; }

    public static DBGameData NewGameData() => new() { uid = Guid.NewGuid().ToString(), data = NewUserProperties() };

    public static DBUserProperty NewUserProperties() => new() { login_day_count = 1 };

    [MemberNotNull(nameof(properties))]
    public void Normalize()
    {
        if (properties is not null)
            return;
        properties = NewUserProperties();
        SimpleLog.Log("GameData: normalize - reset data null!".Colored(Colors.red));
    }

    public string? getId() => playerUid;
}

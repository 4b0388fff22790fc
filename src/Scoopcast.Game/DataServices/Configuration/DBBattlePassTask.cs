using System.Globalization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>A task of a battle-pass season.</summary>
public sealed class DBBattlePassTask : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int version { get; set; }
    public int season { get; set; }

    /// <summary>"daily", "always" or "season".</summary>
    public string? type { get; set; }

    /// <summary>The id of the achievement that measures the task.</summary>
    public string action { get; set; } = "";

    /// <summary>The days that the season must have run before the task opens.</summary>
    public int dul { get; set; }

    public string getId() => string.Create(CultureInfo.InvariantCulture, $"{action}_{season}");
}

/*
 * Holds one setting that getId identifies by name, although the table's primary key is the numeric
 * id.
 */
using SQLite;

namespace Scoopcast.Game;

/// <summary>One named tunable, kept as text.</summary>
public sealed class DBGameConfig : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int version { get; set; }
    public string name { get; set; } = "";
    public string? value { get; set; }

    public string getId() => name;
}

using System.Globalization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>The version of one configuration table that this device holds.</summary>
public sealed class DBConfigVersion : CachableObject
{
    public DBConfigVersion() { }

    public DBConfigVersion(string name, int version)
    {
        this.name = name;
        this.version = version;
    }

    /// <summary>The server's number for the row; 0 in rows that the game makes.</summary>
    public int id { get; set; }

    /// <summary>The server's name for the table.</summary>
    [PrimaryKey]
    public string name { get; set; } = "";

    public int version { get; set; }
    public string? config_set_name { get; set; }

    public string getId() => id.ToString(CultureInfo.InvariantCulture);
}

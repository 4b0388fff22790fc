using System.Globalization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>One change that waits to be mirrored to the server, or has been.</summary>
public sealed class DBUpdateTask : CachableObject
{
    /// <summary>Unset until the row is inserted.</summary>
    [PrimaryKey, AutoIncrement]
    public int? id { get; set; }

    public string name_code { get; set; } = "";
    public string type { get; set; } = "";

    /// <summary>JSON text; empty for a task that builds its payload when it is sent.</summary>
    public string data { get; set; } = "";

    public int status { get; set; }

    /// <summary>The failed attempts so far.</summary>
    public int retry_count { get; set; }

    public string getId() => id?.ToString(CultureInfo.InvariantCulture) ?? "";
}

/*
 * Stores one error message row, with its translations as a dictionary in JSON and as a text column
 * in SQLite.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>The server's wording of one error code.</summary>
public sealed class DBErrorCode : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int error_code { get; set; }
    public string? msg { get; set; }
    public int version { get; set; }
    public string? msg_vn { get; set; }

    [Ignore]
    public Dictionary<string, string>? languages { get; set; }

    [JsonIgnore]
    public string? db_data
    {
        get => GameJson.ToColumn(languages);
        set => languages = GameJson.FromColumn<Dictionary<string, string>>(value);
    }

    /// <summary>
    /// The key is the row's id, not error_code, so a lookup by code cannot use it.
    /// </summary>
    public string getId() => id.ToString(CultureInfo.InvariantCulture);
}

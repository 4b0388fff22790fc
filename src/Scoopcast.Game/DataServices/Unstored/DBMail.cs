/*
 * Carries one letter as a flat record whose two nested parts, gift and data, each have a text
 * twin. The mapper ignores the objects and JSON ignores the twins, so each format sees a part only
 * once. The twins have no storage of their own: they convert on access through GameJson.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>A letter in the server's mail list. The game keeps no table of them.</summary>
public sealed class DBMail : CachableObject
{
    [PrimaryKey]
    public int id { get; set; }

    public int email_type { get; set; }
    public string? title { get; set; }
    public string? content { get; set; }
    public string? send_by { get; set; }
    public string? gacha { get; set; }
    public DateTime expire_time { get; set; }
    public DateTime createdAt { get; set; }
    public DateTime updatedAt { get; set; }
    public int receiver_type { get; set; }
    public string? receiver_id { get; set; }
    public int is_read { get; set; }
    public int is_claimed { get; set; }
    public string? user_send_fullname { get; set; }
    public string? tracking_location { get; set; }

    [Ignore]
    public OfferData? gift { get; set; }

    /// <summary>
    /// Reading serialises gift as it is at that moment, and setting replaces the whole object.
    /// </summary>
    [JsonIgnore]
    public string? db_gift
    {
        get => GameJson.ToColumn(gift);
        set => gift = GameJson.FromColumn<OfferData>(value);
    }

    [Ignore]
    public MailData? data { get; set; }

    [JsonIgnore]
    public string? db_data
    {
        get => GameJson.ToColumn(data);
        set => data = GameJson.FromColumn<MailData>(value);
    }

    /// <summary>
    /// The invariant culture keeps the text independent of the device's language: 42 gives "42".
    /// </summary>
    public string getId() => id.ToString(CultureInfo.InvariantCulture);
}

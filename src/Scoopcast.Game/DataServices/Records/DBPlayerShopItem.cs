using SQLite;

namespace Scoopcast.Game;

/// <summary>The record of one purchase, kept so that it can be sent to the server.</summary>
public sealed class DBPlayerShopItem : CachableObject
{
    [PrimaryKey]
    public string uid { get; set; } = "";

    public string? playerUid { get; set; }
    public string? item_code { get; set; }
    public string? status { get; set; }
    public string? msg { get; set; }
    public string? iap_id { get; set; }
    public string? receipt { get; set; }
    public string? type { get; set; }

    public string getId() => uid;
}

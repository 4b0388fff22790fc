using System.Text.Json.Serialization;
using SQLite;

namespace Scoopcast.Game;

/// <summary>Who the player is: name, sign-in and the configuration that they were given.</summary>
public sealed class DBPlayer : CachableObject
{
    private string? sessionToken;
    private string? sealedSessionToken;

    [PrimaryKey]
    public string uid { get; set; } = "";
    public string? username { get; set; }
    public string? game_id { get; set; }
    public string? email { get; set; }
    public string? auth_id { get; set; }
    public string? avatar { get; set; }
    public string? device_id { get; set; }

    [Ignore]
    public string? session_token
    {
        get => sessionToken;
        set => (sessionToken, sealedSessionToken) = (value, null);
    }

    /// <summary>The session token as the file holds it. Text that can't be decrypted is written back as it was.</summary>
    [Column(nameof(session_token)), JsonIgnore]
    public string? db_session_token
    {
        get => sealedSessionToken ?? (string.IsNullOrEmpty(sessionToken) ? sessionToken : Secrets.Seal(sessionToken));
        set
        {
            sessionToken = value is null ? null : Secrets.Open(value);
            sealedSessionToken = sessionToken is null ? value : null;
        }
    }

    public string? config_set_name { get; set; }
    public string? os_type { get; set; }
    public string? country_code { get; set; }
    public int last_config { get; set; }
    public int first_config { get; set; }
    public string? refer_code { get; set; }
    public string? referral_by { get; set; }

    public string getId() => uid;
}

namespace Scoopcast.Game;

public sealed partial class APIService
{
    /// <summary>What the server is told of a player whom it is to register.</summary>
    public sealed class CreatePlayerData
    {
        public string? uid;
        public string? name;
        public string? email;
        public string? auth_id;
        public string? avatar;
        public string? country_code;
        public string? config_set_name;
        public string? os_type;
        public int last_config;
        public int first_config;
        public int client_version;
        public string? ref_code;
    }

    /// <summary>The player's letters.</summary>
    public sealed class V2_GetMailResponse : BaseResponse
    {
        public List<DBMail>? data;
    }

    /// <summary>A mail list under a key of its own, which no operation answers with.</summary>
    public sealed class GetMailData
    {
        public List<DBMail>? mail_list;
    }
}

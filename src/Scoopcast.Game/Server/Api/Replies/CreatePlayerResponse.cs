namespace Scoopcast.Game;

/// <summary>The player whom the server has registered, and their token.</summary>
public sealed class CreatePlayerResponse : BaseResponse
{
    public CreatePlayerResponseData? data;

    public sealed class CreatePlayerResponseData
    {
        public string? device_id;
        public string? player_uid;
        public string? token;
        public DBPlayer? player;
        public bool is_new_user;
    }
}

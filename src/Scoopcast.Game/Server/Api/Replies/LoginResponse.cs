namespace Scoopcast.Game;

/// <summary>The answer to a login with the device's own token.</summary>
public sealed class LoginResponse : BaseResponse
{
    public LoginData? data;

    public sealed class LoginData
    {
        public bool need_reload;
        public string? token;
        public DBPlayer? player;
        public DBGameData? game_data;
    }
}

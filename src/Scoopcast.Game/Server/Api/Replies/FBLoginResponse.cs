namespace Scoopcast.Game;

/// <summary>The answer to a sign-in: the account, or on a conflict the level, experience and rubies that it holds.</summary>
public sealed class FBLoginResponse : BaseResponse
{
    public FBLoginData? data;

    public sealed class FBLoginData
    {
        public bool need_reload;
        public string? device_id;
        public string? player_id;
        public string? token;
        public DBPlayer? player;
        public int update_type;
        public int slevel;
        public int sexp;
        public int sruby;
    }
}

namespace Scoopcast.Game;

/// <summary>The player after a change to their fields.</summary>
public sealed class UpdatePlayerDataResponse : BaseResponse
{
    public PlayerData? data;

    public sealed class PlayerData
    {
        public DBPlayer? player;
    }
}

namespace Scoopcast.Game;

/// <summary>All that the server holds of a player.</summary>
public sealed class LoadAllPlayerDataResponse : BaseResponse
{
    public AllPlayerData? data;

    public sealed class AllPlayerData
    {
        public DBPlayer? player;
        public DBGameData? game_data;
    }
}

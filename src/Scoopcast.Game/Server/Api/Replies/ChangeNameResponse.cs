namespace Scoopcast.Game;

/// <summary>The player and their game after a change of name.</summary>
public sealed class ChangeNameResponse : BaseResponse
{
    public ChangeNameData? data;

    public sealed class ChangeNameData
    {
        public DBPlayer? player;
        public DBGameData? game_data;
    }
}

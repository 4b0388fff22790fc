namespace Scoopcast.Game;

/// <summary>Sends the game data as it is now.</summary>
public sealed class TaskUpdateGameData : BaseTaskRunner
{
    public override void Run() => Send((token, _, callback) => Api.UpdateGameData(token, DBHelper.GameData, callback));
}

namespace Scoopcast.Game;

/// <summary>Sends the player's fields that have changed.</summary>
public sealed class TaskUpdatePlayerData : BaseTaskRunner
{
    public override void Run() => Send(Api.V2_UpdatePlayerData);
}

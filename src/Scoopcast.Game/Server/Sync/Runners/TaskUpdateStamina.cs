namespace Scoopcast.Game;

/// <summary>Sends a change of stamina.</summary>
public sealed class TaskUpdateStamina : BaseTaskRunner
{
    public override void Run() => Send(Api.UpdateStamina);
}

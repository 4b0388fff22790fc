namespace Scoopcast.Game;

/// <summary>Sends a list of bought offers. The queue has no task name for it.</summary>
public sealed class TaskAddOfferItem : BaseTaskRunner
{
    public override void Run() => Send(Api.V2_AddOfferItem);
}

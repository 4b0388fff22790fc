namespace Scoopcast.Game;

/// <summary>Sends what a store purchase granted.</summary>
public sealed class TaskUpdatePurchaseReward : BaseTaskRunner
{
    public override void Run() => Send(Api.V2_AddPurchaseReward);
}

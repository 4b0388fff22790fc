namespace Scoopcast.Game;

/// <summary>Sends a purchase from the shop.</summary>
public sealed class TaskAddShopItem : BaseTaskRunner
{
    public override void Run() => Send(Api.V2_AddShopItem);
}

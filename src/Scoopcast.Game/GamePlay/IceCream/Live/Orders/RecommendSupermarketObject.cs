/*
 * Draws the supermarket order held by GameDataManager into the panel's container and, once it is
 * complete, starts its payment.
 */
namespace Scoopcast.Game;

/// <summary>The pop-in order of a supermarket item.</summary>
public sealed class RecommendSupermarketObject() : OrderPanel(new Node().Scaled(1.25f))
{
    public override void ShowPanel(bool complete)
    {
        SoundConfig.getInstance().PlaySoundMessage();
        base.ShowPanel(complete);
    }

    public override void SetPanel(bool complete)
    {
        MyUtils.RemoveAllChildrenObject(Container);
        // Null data or no open order leaves the container empty and starts no payment, even when
        // complete is true.
        if (GameDataManager.getInstance().m_RecommendSMData is not { have_order: true } order)
            return;
        if (GameResourceManager.getInstance().GetSupermarketImageItem(order.item_recommend ?? "") is { } item)
            Container.Add(item.At(0, 0).Scaled(1));
        ShowViewer(order.avatar, complete);
        if (complete)
            StartPayment("complete_order_sm");
    }
}

namespace Scoopcast.Game;

/// <summary>The pop-in order of a cup or a cone.</summary>
public sealed class RecommendIceCreamComplete() : OrderPanel(new Node().At(0, -118).Scaled(0.63f))
{
    public override void SetPanel(bool complete)
    {
        RequestedIceCream.DrawIn(Container);
        ShowViewer(RequestedIceCream.Avatar, complete);
        if (!complete)
            return;
        SoundConfig.getInstance().PlaySoundMessage();
        StartPayment("complete_order");
    }
}

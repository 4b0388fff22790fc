namespace Scoopcast.Game;

/// <summary>Makes the cup that a viewer has ordered, for the live show.</summary>
public sealed class MakeIceCreamController : BaseMakeIceCreamController
{
    private readonly OrderCorner order = new();

    public MakeIceCreamController()
        : base(LiveLocation.MakeIceCream) => this.Add(order);

    public override void ResetGame()
    {
        base.ResetGame();
        order.SetRecommend();
    }

    public override void ResetController()
    {
        order.Reset();
        base.ResetController();
    }

    protected override void TrackStart() => Track(Tracking_CupStep.Begin, "", 0);
}

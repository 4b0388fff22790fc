namespace Scoopcast.Game;

/// <summary>Makes the cup that a viewer has ordered, for the live show.</summary>
public sealed class MakeIceCreamController() : BaseMakeIceCreamController(LiveLocation.MakeIceCream)
{
    protected override void TrackStart() => Track(Tracking_CupStep.Begin, "", 0);
}

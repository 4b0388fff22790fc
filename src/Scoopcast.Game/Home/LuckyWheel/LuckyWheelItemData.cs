namespace Scoopcast.Game;

/// <summary>One slot of the wheel: what it pays, and its weight in the draw.</summary>
public sealed class LuckyWheelItemData
{
    public OfferData offerData = new();
    public float ratio;
}

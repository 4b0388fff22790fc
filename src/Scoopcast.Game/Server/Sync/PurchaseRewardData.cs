namespace Scoopcast.Game;

/// <summary>The payload that tells the server what a store purchase granted.</summary>
public sealed class PurchaseRewardData
{
    public OfferData? rewards;
    public int delay;
}

namespace Scoopcast.Game;

/// <summary>What a chest or a pack costs right now.</summary>
public sealed class ShopSaleStatus
{
    /// <summary>The item can be had for an ad.</summary>
    public bool ads_available;
    public float price;
    public string? price_unit;
    public float alt_price;
    public string? alt_price_unit;

    /// <summary>The minutes left of the cooldown.</summary>
    public int sale_wait;
}

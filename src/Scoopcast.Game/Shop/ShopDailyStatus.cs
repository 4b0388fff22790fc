namespace Scoopcast.Game;

/// <summary>What an item of the daily shop costs right now.</summary>
public sealed class ShopDailyStatus
{
    public bool can_buy;
    public float price;
    public string? price_unit;
}

namespace Scoopcast.Game;

/// <summary>What one item of the daily shop holds and costs today.</summary>
public sealed class ShopDailyItem
{
    public string? name_code;
    public OfferData? reward_data;
    public int item_count;
    public int buy_count;

    /// <summary>The discount, as a fraction of the price.</summary>
    public float sale;
}

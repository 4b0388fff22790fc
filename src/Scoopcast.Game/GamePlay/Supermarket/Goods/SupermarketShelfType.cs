namespace Scoopcast.Game;

/// <summary>A section of the shopping floor.</summary>
public enum SupermarketShelfType
{
    None,
    NewArrival,
    FastFood,
    Noodle,
    Bakery,
    LuckyDessert,
    IceCreamFridge,
    CakeFridge,
}

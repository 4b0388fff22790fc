namespace Scoopcast.Game;

/// <summary>What every choosable ice-cream item has. Its pictures are sprite paths.</summary>
public abstract record IceCreamItemSO
{
    /// <summary>The key in its table, 1 or more. Saved games hold it.</summary>
    public required int index { get; init; }

    /// <summary>The stable code in remote keys, ad placements and analytics.</summary>
    public required string namecode { get; init; }

    public int level_unlocked { get; init; }

    public bool adLock { get; init; }

    /// <summary>In gold; 0 or less is no price.</summary>
    public int buy_price { get; init; }
}

namespace Scoopcast.Game;

/// <summary>An ingredient and how it is unlocked. One with neither flag is free.</summary>
public sealed class PJIngredientSO : PJRecord
{
    public required PJIngredient type { get; init; }

    public required PJIngredientCategory category { get; init; }

    /// <summary>The gold that unlocks it for good.</summary>
    public int price { get; init; }

    public bool canUnlockByPurchase { get; init; }

    public bool canUnlockByWatchingAd { get; init; }
}

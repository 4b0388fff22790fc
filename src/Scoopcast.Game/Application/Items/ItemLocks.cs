namespace Scoopcast.Game;

/// <summary>What it takes to own an item: its record's values, unless remote values override them.</summary>
public static class ItemLocks
{
    public static int PriceOf(DecoItemType type, IDecoItem item) =>
        MyFirebase.GetRemoteConfigInt($"{type}_{item.namecode}_price", item.buy_price);

    public static int PriceOf(IceCreamMaterialCategory category, IceCreamItemSO item) =>
        MyFirebase.GetRemoteConfigInt($"{category}_{item.namecode}_price", item.buy_price);

    public static bool NeedsAd(IceCreamMaterialCategory category, IceCreamItemSO item) =>
        MyFirebase.GetRemoteConfigBool($"{category}_{item.namecode}_ads", item.adLock);

    public static int LevelOf(IceCreamMaterialCategory category, IceCreamItemSO item) =>
        MyFirebase.GetRemoteConfigInt($"{category}_{item.namecode}_level", item.level_unlocked);

    /// <summary>Whether an ad, gold or a higher level stands between a player and the item.</summary>
    public static bool IsLockable(IceCreamMaterialCategory category, IceCreamItemSO item, int playerLevel) =>
        NeedsAd(category, item) || PriceOf(category, item) > 0 || playerLevel < LevelOf(category, item);
}

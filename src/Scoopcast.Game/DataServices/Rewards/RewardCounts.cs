namespace Scoopcast.Game;

/// <summary>What bundles and grant results both do with their amounts and their maps of counts.</summary>
internal static class RewardCounts
{
    public static void AddDict<TKey, TCount>(this Dictionary<TKey, TCount> target, Dictionary<TKey, TCount>? addition)
        where TKey : notnull
        where TCount : struct, INumber<TCount>
    {
        if (addition is null)
            return;
        foreach (var (key, count) in addition)
            target[key] = target.GetValueOrDefault(key) + count;
    }

    public static void MultipleDict<TKey, TCount>(this Dictionary<TKey, TCount> counts, TCount factor)
        where TKey : notnull
        where TCount : struct, INumber<TCount>
    {
        foreach (var key in counts.Keys)
            counts[key] *= factor;
    }

    /// <summary>Lists a positive amount under the name of its kind.</summary>
    public static void AddAmount(this List<ItemRewardData> items, RewardType type, int amount)
    {
        if (amount > 0)
            items.Add(Item(type, type == RewardType.remove_ads ? null : type.ToString(), amount));
    }

    /// <summary>Lists every decoration of one kind, whatever its count.</summary>
    public static void AddDecorations(
        this List<ItemRewardData> items,
        RewardType type,
        Dictionary<string, int> counts
    ) => items.AddRange(counts.Select(entry => Item(type, entry.Key, entry.Value)));

    private static ItemRewardData Item(RewardType type, string? code, int count) =>
        new()
        {
            type = type,
            display_name_code = code,
            count = count,
        };
}

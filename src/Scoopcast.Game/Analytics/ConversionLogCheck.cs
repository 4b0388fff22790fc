using System.Collections.Immutable;

namespace Scoopcast.Game;

/// <summary>A milestone: the time an event is logged for the given count on this device.</summary>
public sealed record EventCheck(string event_name, int event_count);

/// <summary>Counts selected events across launches and logs them again, as "name_xN", at each milestone.</summary>
public static class ConversionLogCheck
{
    public static readonly ImmutableArray<EventCheck> list_conversion_event =
    [
        .. Milestones(QLGameLogCode.reroll_ad, 2, 3),
        .. Milestones(QLGameLogCode.merchant_buy, 2),
        .. Milestones(QLGameLogCode.stamina_ads, 2, 3),
        .. Milestones(QLGameLogCode.revive_gem, 2, 3, 4),
        .. Milestones("Chest1" + QLGameLogCode.chest_shop_ruby, 3, 4),
        .. Milestones("Chest2" + QLGameLogCode.chest_shop_ruby, 3, 4),
        .. Milestones("Shard1" + QLGameLogCode.chest_shop_ruby, 2),
    ];

    public static void CheckEvent<T>(string event_name, IReadOnlyDictionary<string, T>? logParams)
    {
        int count = CheckCount(event_name);
        if (!list_conversion_event.Contains(new EventCheck(event_name, count)))
            return;
        string milestone = $"{event_name}_x{count}";
        SimpleLog.Log("Check conversion event", milestone);
        QLGameLog.BaseLog2(milestone, logParams);
    }

    /// <summary>Counts one more of an event that has milestones and gives the new count; 0 for any other event.</summary>
    public static int CheckCount(string event_name)
    {
        if (!list_conversion_event.Any(check => check.event_name == event_name))
            return 0;
        string key = "log_" + event_name;
        int count = GamePlayerPrefs.GetInt(key, 0) + 1;
        GamePlayerPrefs.SetInt(key, count);
        return count;
    }

    private static IEnumerable<EventCheck> Milestones(string name, params int[] counts) =>
        counts.Select(count => new EventCheck(name, count));
}

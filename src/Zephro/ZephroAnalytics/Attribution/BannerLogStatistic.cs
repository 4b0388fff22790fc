/*
 * Adds up banner revenue in memory, with one running sum for each combination of the fields in
 * BannerKey. Log folds a payment into its sum, and the game's stop event, subscribed in the
 * constructor, makes FlushCountMap empty the map and send the sums together.
 */
namespace Zephro;

/// <summary>Banners pay too often for a message each: their revenue is summed, and sent in one batch when the game stops.</summary>
public sealed class BannerLogStatistic : FSingleton<BannerLogStatistic>
{
    private readonly FConcurrentDict<BannerKey, BannerValue> cache = new();

    public BannerLogStatistic() => FGameObj.OnGameStop += (_, _) => FlushCountMap();

    /// <summary>Any thread may call it.</summary>
    public static void Log(
        string adWhere,
        string adPrecision,
        string adCountry,
        double adRev,
        string adNetwork,
        string adMediation,
        double? adLtv = null
    ) =>
        Instance.cache.Compute(
            new BannerKey(adWhere, adPrecision, adCountry, adNetwork, adMediation),
            (_, sum) => new BannerValue(sum.AdRev + adRev, adLtv ?? sum.AdLtv)
        );

    private static FAdLog MessageOf(BannerKey key, BannerValue sum) =>
        new(
            AdType.Banner,
            key.AdWhere,
            key.AdPrecision,
            key.AdCountry,
            sum.AdRev,
            key.AdNetwork,
            key.AdMediation,
            currentLevel: 0,
            sum.AdLtv
        );

    private void FlushCountMap()
    {
        var messages = new List<FAdLog>();
        foreach (var key in cache.Keys)
        {
            // A sum is taken out in the same step that reads it, so a payment logged after that
            // goes into a new sum and is not counted twice.
            if (cache.Remove(key, out var sum))
                messages.Add(MessageOf(key, sum));
        }
        var wrappers = messages.Select(message => message.Wrap());
        LogWrapper.SendAside(() => new BatchWrapper(wrappers), () => new BatchTestWrapper(wrappers));
    }

    private readonly record struct BannerKey(
        string AdWhere,
        string AdPrecision,
        string AdCountry,
        string AdNetwork,
        string AdMediation
    );

    /// <summary>
    /// AdRev accumulates, while AdLtv is replaced by the latest value that is not null: a sum of
    /// 0.01 with AdLtv 2.5, followed by a payment of 0.02 without one, gives 0.03 and still 2.5.
    /// </summary>
    private readonly record struct BannerValue(double AdRev, double? AdLtv);
}

namespace Scoopcast.Game;

/// <summary>Reports the two steps of a visit that come before the live meal.</summary>
internal static class SupermarketTracking
{
    private const int MarketSteps = 2;
    private const int LiveSteps = 3;

    /// <summary>A step's number is one more than its value.</summary>
    public static void ReportCart(Tracking_SupermarketStep step, int total)
    {
        var cart = GameDataManager.getInstance().m_SupermarketCartItem;
        string names = string.Join(" | ", cart.Select(line => line.namecode));
        bool paid = step == Tracking_SupermarketStep.Paying;
        GameTracking.Track_GoMarket((int)step + 1, MarketSteps, total, paid, cart.Count, names);
    }

    public static void ReportStep(Tracking_SupermarketStep step, float startTime)
    {
        const string place = nameof(LiveLocation.Supermarket);
        GameTracking.Track_LiveStream(place, (int)step + 1, LiveSteps, "", Time.Now - startTime, is_success: false);
        MyZephroSDK.FunnelLog(place, step.ToString(), (int)step);
    }
}

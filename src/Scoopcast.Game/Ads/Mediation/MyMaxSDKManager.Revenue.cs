/*
 * Spreads one ad payment over several records: outside services first, then a second event named
 * by format, then the player's saved sums. ReportRevenue drives the sequence, and OnReported
 * schedules it after a short wait. Two notions of format run side by side. The text in AdInfo goes
 * out to the services and through ConvertAdType, while the unit's AdFormat picks the event name
 * and the sums.
 */
using Zephro;

namespace Scoopcast.Game;

// Each paid impression goes to the event log, to attribution, to the publisher and into the player's sums.
public sealed partial class MyMaxSDKManager
{
    public void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        MyAdjust.LogAdRevenue(adInfo.Revenue, AdInfo.Currency, adInfo.NetworkName, adUnitId, adInfo.Placement);
        QLGameLog.LogEvent(
            StandardAnalytics.EventAdImpression,
            new()
            {
                ["ad_platform"] = "AppLovin",
                ["ad_source"] = adInfo.NetworkName,
                ["ad_unit_name"] = adUnitId,
                ["ad_format"] = adInfo.AdFormat,
                ["placement"] = adInfo.Placement,
                ["value"] = adInfo.Revenue,
                ["currency"] = AdInfo.Currency,
            }
        );
        MyAppsFlyer.OnAdRevenuePaidEvent(adInfo);
        MyZephroSDK.AdsLog(
            ConvertAdType(adInfo.AdFormat),
            adInfo.Placement,
            adInfo.RevenuePrecision,
            adInfo.Revenue,
            adInfo.NetworkName,
            "Max"
        );
    }

    /// <summary>
    /// Text that matches no case, null included, counts as an interstitial, so a new format needs
    /// its own arm here.
    /// </summary>
    public static AdType ConvertAdType(string adFormat) =>
        adFormat switch
        {
            AdInfo.Rewarded => AdType.Reward,
            AdInfo.Banner or AdInfo.MediumRectangle or AdInfo.Leaderboard => AdType.Banner,
            AdInfo.AppOpen => AdType.AppOpen,
            _ => AdType.Interstitial,
        };

    private void ReportRevenue(AdUnit unit, AdInfo adInfo)
    {
        OnAdRevenuePaidEvent(unit.Id, adInfo);
        QLGameLog.LogEvent(
            RevenueEventName(unit.Format),
            new()
            {
                ["Placement"] = adInfo.Placement,
                ["Revenue"] = adInfo.Revenue,
                ["RevenuePrecision"] = adInfo.RevenuePrecision,
                ["NetworkName"] = adInfo.NetworkName,
                ["AdFormat"] = adInfo.AdFormat,
                ["AdUnitIdentifier"] = adInfo.AdUnitIdentifier,
                ["CreativeIdentifier"] = adInfo.CreativeIdentifier,
            }
        );
        // The services have been told by now, so without game data only the player's sums go
        // without this payment.
        if (DBHelper.GetGameData() is not { } gameData)
            return;
        AddToSums(gameData.data, unit.Format, (float)adInfo.Revenue);
        DBHelper.SaveGameData(gameData, true);
    }

    /// <summary>
    /// Any format without an arm of its own takes the interstitial name.
    /// </summary>
    private static string RevenueEventName(AdFormat format) =>
        format switch
        {
            AdFormat.Banner => "MAX_BannerAdRevenuePaid",
            AdFormat.MediumRectangle => "MAX_BannerMRECAdRevenuePaid",
            AdFormat.Rewarded => "MAX_RewardedAdRevenuePaid",
            AdFormat.AppOpen => "MAX_AppOpenAdRevenuePaid",
            _ => "MAX_InterstitialAdRevenuePaid",
        };

    private static void AddToSums(DBUserProperty data, AdFormat format, float revenue)
    {
        // The D3 and D7 parts never overlap: 0.02 earned in the first three days goes to "all" and
        // D3, while 0.02 earned later in the first week goes to "all" and D7. Revenue for the
        // whole first week is therefore D3 plus D7.
        float firstDays = data.IsInFirstThreeDays() ? revenue : 0;
        float restOfWeek = data.IsInFirstWeek() && !data.IsInFirstThreeDays() ? revenue : 0;
        switch (format)
        {
            // Formats share sums here: rectangles count as banners and app-open ads as
            // interstitials.
            case AdFormat.Banner or AdFormat.MediumRectangle:
                data.rev_ad_banner_all += revenue;
                data.rev_ad_banner_D3 += firstDays;
                data.rev_ad_banner_D7 += restOfWeek;
                break;
            case AdFormat.Interstitial or AdFormat.AppOpen:
                data.rev_ad_inter_all += revenue;
                data.rev_ad_inter_D3 += firstDays;
                data.rev_ad_inter_D7 += restOfWeek;
                break;
            case AdFormat.Rewarded:
                data.rev_ad_video_all += revenue;
                data.rev_ad_video_D3 += firstDays;
                data.rev_ad_video_D7 += restOfWeek;
                break;
        }
    }
}

namespace Scoopcast.Platform;

/// <summary>What the local ad providers have in common: when they have an ad, and what one counts as earning.</summary>
internal static class HouseInventory
{
    public const string NetworkName = "House";

    private const string NoFillSetting = "simulate_no_ad_fill";

    /// <summary>Why a load fails now, or null when it succeeds.</summary>
    public static AdError? LoadError() =>
        !IReachability.Current.IsReachable ? new(AdErrorCode.NoNetwork, "The device is offline.")
        : Settings.Flag(NoFillSetting) ? new(AdErrorCode.NoFill, "No ad is available.")
        : null;

    /// <summary>A nominal worth in US dollars, so that revenue reports have something to add up.</summary>
    public static double Revenue(AdFormat format) =>
        format switch
        {
            AdFormat.Rewarded => 0.01,
            AdFormat.Interstitial or AdFormat.AppOpen => 0.005,
            _ => 0.0005,
        };

    public static string NameOf(AdFormat format) =>
        format switch
        {
            AdFormat.Rewarded => AdInfo.Rewarded,
            AdFormat.Banner => AdInfo.Banner,
            AdFormat.MediumRectangle => AdInfo.MediumRectangle,
            AdFormat.AppOpen => AdInfo.AppOpen,
            _ => AdInfo.Interstitial,
        };
}

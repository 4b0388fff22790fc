namespace Scoopcast.Platform;

/// <summary>The shapes an ad comes in.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    MediumRectangle,
    AppOpen,
}

/// <summary>The edge of the screen at which an ad view is centred.</summary>
public enum AdViewPosition
{
    BottomCenter,
    TopCenter,
}

/// <summary>One slot that the ad service fills: a format, and the id under which the service knows it.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);

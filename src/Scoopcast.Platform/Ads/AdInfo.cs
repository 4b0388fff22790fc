namespace Scoopcast.Platform;

/// <summary>The facts of one ad. <paramref name="Revenue"/> is in US dollars, and negative when unknown.</summary>
public sealed record AdInfo(
    double Revenue,
    string RevenuePrecision,
    string NetworkName,
    string AdUnitIdentifier,
    string AdFormat,
    string Placement,
    string CreativeIdentifier
)
{
    public const string Currency = "USD";

    // The values of AdFormat.
    public const string Interstitial = "INTER";
    public const string Rewarded = "REWARDED";
    public const string Banner = "BANNER";
    public const string MediumRectangle = "MREC";
    public const string Leaderboard = "LEADER";
    public const string AppOpen = "APPOPEN";
}

/*
 * Describes one ad shown, with its revenue details where the caller has them. The longer
 * constructor runs the shorter one first, and that one updates the stored ad count and value, so
 * build one message per ad.
 */
namespace Zephro;

/// <summary>The kinds of ad, by the numbers that the publisher knows them by.</summary>
public enum AdType
{
    /// <summary>
    /// Numbers follow position, from Banner 0 to Native 4, so a new kind belongs at the end.
    /// </summary>
    Banner,
    Interstitial,
    Reward,
    AppOpen,
    Native,
}

/// <summary>An ad was shown. Making the message counts the ad.</summary>
public sealed class FAdLog : BaseZephroLog
{
    [FKey(Name = "type$")]
    public AdType type;

    [FKey(Name = "adWhere$")]
    public string? adWhere;

    public int typeCount;

    [FKey(RemoveIfNull = true)]
    public string? adPrecision;

    [FKey(RemoveIfNull = true)]
    public string? adCountry;

    [FKey(RemoveIfNull = true)]
    public string? adNetwork;

    [FKey(RemoveIfNull = true)]
    public string? adMediation;

    [FKey(RemoveIfNull = true)]
    public double? adRev;

    [FKey(RemoveIfNull = true)]
    public int? currentLevel;

    /// <summary>
    /// Counts no ad, unlike the other two.
    /// </summary>
    public FAdLog() { }

    public FAdLog(AdType type, string adWhere, int? currentLevel = null, double? adLtv = null)
    {
        (this.type, this.adWhere, this.currentLevel) = (type, adWhere, currentLevel);
        // Sets the stored value and this message's copy together; null leaves both as they were.
        if (adLtv is not null)
            FPlayerInfoRepo.Ad.AdLtv = this.adLtv = adLtv;
        typeCount = FPlayerInfoRepo.Ad.IncrementAdCount(type);
        // The base constructor summed the counts before this ad was added, so 7 becomes 8 here.
        // Other kinds are not part of that sum.
        if (type is AdType.Interstitial or AdType.Reward)
            adCount++;
    }

    public FAdLog(
        AdType type,
        string adWhere,
        string? adPrecision,
        string? adCountry,
        double adRev,
        string? adNetwork,
        string? adMediation,
        int? currentLevel = null,
        double? adLtv = null
    )
        : this(type, adWhere, currentLevel, adLtv)
    {
        (this.adPrecision, this.adCountry) = (adPrecision, adCountry);
        (this.adNetwork, this.adMediation) = (adNetwork, adMediation);
        this.adRev = CheckNumberNonNegative(adRev);
    }

    public override string Event => "f_sdk_ads_data";
}

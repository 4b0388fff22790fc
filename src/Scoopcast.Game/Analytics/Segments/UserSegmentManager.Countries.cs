/*
 * Matches the player's stored country code against configurable lists to decide whether
 * interstitials and banners are enabled and which tier a new player starts in. The static checks
 * read the country through ReadCountry, which also records it in m_CountryCode, and then ask a
 * CountryList. CheckMyUserSegment copies the two ad answers into the public switches, so those
 * switches are only as recent as the last check.
 */
namespace Scoopcast.Game;

// What the player's country says about their tier and which ads they see.
public sealed partial class UserSegmentManager
{
    private const string Tier1Countries = "US,AU,DE,GB,CA,JP,KR,HK,CN";

    private readonly CountryList noInterstitials = new("country_disable_inter", Tier1Countries);
    private readonly CountryList noBanners = new("country_disable_banner", "");
    private readonly CountryList tier1 = new("country_tier_1", Tier1Countries);
    private readonly CountryList tier2 = new("country_tier_2", "SE,NZ,AT,FI,NL,IE,SG,ES,CZ,IT,FR,DK,BE,HU,IS,AE,PT,TR");
    private readonly CountryList tier3 = new("country_tier_3", "BR,AR,TH,ID,VN,ZA,EG,CO");

    public string country_code_disable_inter => noInterstitials.Text;
    public string country_code_disable_banner => noBanners.Text;
    public string country_code_tier_1 => tier1.Text;
    public string country_code_tier_2 => tier2.Text;
    public string country_code_tier_3 => tier3.Text;

    public IReadOnlyList<string> list_country_code_disable_inter => noInterstitials.Codes;
    public IReadOnlyList<string> list_country_code_disable_banner => noBanners.Codes;
    public IReadOnlyList<string> list_country_code_tier_1 => tier1.Codes;
    public IReadOnlyList<string> list_country_code_tier_2 => tier2.Codes;
    public IReadOnlyList<string> list_country_code_tier_3 => tier3.Codes;

    public string? m_CountryCode { get; private set; }
    public bool m_EnableInterstitialAdByCountry { get; private set; } = true;
    public bool m_EnableBannerAdByCountry { get; private set; } = true;

    public static bool CheckEnableInterstitialByCountry() => !getInstance().noInterstitials.Has(ReadCountry());

    public static bool CheckEnableBannerByCountry() => !getInstance().noBanners.Has(ReadCountry());

    public static MyUserSegment GetDefaultUserSegmentByCountry() => GetDefaultUserSegmentByCountry(ReadCountry());

    /// <summary>
    /// Lists are asked from tier 1 down, so a code that configuration puts in two lists gets the
    /// higher tier. With the default lists, FR misses tier 1, is found in tier 2 and gives
    /// Tier_Dolphin; a code found in none gives Tier_NonSpender.
    /// </summary>
    public static MyUserSegment GetDefaultUserSegmentByCountry(string? countryCode)
    {
        var manager = getInstance();
        if (manager.tier1.Has(countryCode))
            return MyUserSegment.Tier_Whale;
        if (manager.tier2.Has(countryCode))
            return MyUserSegment.Tier_Dolphin;
        return manager.tier3.Has(countryCode) ? MyUserSegment.Tier_Minnow : MyUserSegment.Tier_NonSpender;
    }

    /// <summary>For testers: moves the player to a country of that tier, or to none.</summary>
    public static void SetCountryCodeByTier(MyUserSegment segment)
    {
        var manager = getInstance();
        var codes = segment switch
        {
            MyUserSegment.Tier_Whale => manager.list_country_code_tier_1,
            MyUserSegment.Tier_Dolphin => manager.list_country_code_tier_2,
            MyUserSegment.Tier_Minnow => manager.list_country_code_tier_3,
            _ => [],
        };
        // The argument to FirstOrDefault keeps null away from SetCountryCode, which calls a string
        // method on it, when the segment has no list or its list is empty.
        ApplicationManager.SetCountryCode(codes.FirstOrDefault(""));
        // Classifies again at once, though the new country decides the segment only for a player
        // who has not bought and is still in the tier period.
        CheckMyUserSegment();
    }

    private static string ReadCountry() => getInstance().m_CountryCode = ApplicationManager.GetCountryCode();

    /// <summary>A comma-separated list in the configuration table, read once, when first needed.</summary>
    private sealed class CountryList(string key, string defaultText)
    {
        /// <summary>
        /// Kept for the life of the list object, as are the split codes, so a configuration value
        /// that changes after the first read is not picked up.
        /// </summary>
        public string Text => field ??= DBHelper.GetConfigString(key, defaultText);

        // Empty pieces are dropped: they would match a player whose country is unknown.
        public string[] Codes => field ??= Text.ToLowerInvariant().Split(',', StringSplitOptions.RemoveEmptyEntries);

        /// <summary>
        /// An unknown country, null included, matches no code, so it blocks no ads and falls
        /// through the tiers.
        /// </summary>
        public bool Has(string? country) => Codes.Contains(country, StringComparer.OrdinalIgnoreCase);
    }
}

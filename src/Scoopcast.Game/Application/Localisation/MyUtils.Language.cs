namespace Scoopcast.Game;

public static partial class MyUtils
{
    private const string LanguagesWithIsoCode =
        "af ar eu bg ca cs da nl en et fo fi fr de el hu is it ja ko lv lt no pl pt ro ru sk sl es sv th tr uk";

    /// <summary>The game's two-letter code for the device's language; "en" for one that has none.</summary>
    public static string GetLanguageCode()
    {
        var culture = IDevice.Current.Culture;
        string code = culture.TwoLetterISOLanguageName switch
        {
            "be" => "by",
            // Only plain Chinese has a code, not its simplified and traditional variants.
            "zh" when culture.Name == "zh" => "cn",
            "he" => "iw",
            "id" => "in",
            "nb" or "nn" => "no",
            "sr" or "hr" or "bs" => "sh",
            "vi" => "vn",
            string iso when LanguagesWithIsoCode.Split(' ').Contains(iso) => iso,
            _ => "en",
        };
        Log.Info("Lang: " + code.ToUpperInvariant());
        return code;
    }
}

using System.Text.Json;

namespace Scoopcast.Game;

/// <summary>The game's way into the text table. No lookup fails: what cannot be found gives the caller's default.</summary>
public static class LanguageUtils
{
    private const string BrokenCell = "#ERROR!";

    public static string GetLocalizeString(string name_code, string default_value, LanguageCategory category) =>
        GetLocalizeString(name_code, default_value, category.ToString());

    /// <summary>Looks for "category/code", then for the bare code.</summary>
    public static string GetLocalizeString(string name_code, string default_value, string category)
    {
        try
        {
            string? text = TextTable.Translate(category == "" ? name_code : $"{category}/{name_code}");
            if (string.IsNullOrEmpty(text))
                text = TextTable.Translate(name_code);
            return text is null or "" or BrokenCell ? default_value : text;
        }
        catch (Exception e) when (e is IOException or JsonException or ArgumentNullException)
        {
            Log.Error($"The text '{name_code}' could not be looked up", e);
            return default_value;
        }
    }

    /// <summary>The text, or the code itself when there is none.</summary>
    public static string GetLocalizeShort(string name_code, LanguageCategory category) =>
        GetLocalizeString(name_code, name_code, category);

    public static string GetLocalizeShort(string name_code, string category) =>
        GetLocalizeString(name_code, name_code, category);

    public static bool CheckExist(string name_code) => GetLocalizeString(name_code, "", LanguageCategory.Default) != "";

    public static string GetNoInternetTitle() =>
        GetLocalizeString("require_internet_title", "No internet connection!", LanguageCategory.Default);

    public static string GetNoInternetMsg() =>
        GetLocalizeString(
            "require_internet",
            "Please connect your device to internet and try again.",
            LanguageCategory.Default
        );

    /// <summary>A language's name as the settings show it.</summary>
    public static string GetLanguageName(string code) =>
        GetLocalizeString("lang_name_" + code, code, LanguageCategory.Language);

    /// <summary>On a first run, notes the device's language if it is one of those that are picked unasked.</summary>
    public static void CheckLanguage()
    {
        if (MyFirebase.GetRemoteConfigInt("auto_check_language", 0) <= 0)
            return;
        string[] enabled = MyFirebase.GetRemoteConfigStringvalue("language_enable", "en,pt").Split(',');
        if (GamePlayerPrefs.GetString(GamePlayerPrefs.PREF_MY_LOCALIZE, "") != "")
            return;

        string code = MyUtils.GetLanguageCode();
        if (code == "vn" || (code is "ru" or "fr" or "cn" && enabled.Contains(code)))
            GamePlayerPrefs.SaveLocalize(code);
    }
}

using System.Text.Json;

namespace Scoopcast.Game;

/// <summary>A small table of its own, in the device's language instead of the one that the player chose.</summary>
public sealed class LanguageConfig : SingletonObject<LanguageConfig>
{
    /// <summary>From text key to language code to text; null until loaded.</summary>
    public Dictionary<string, Dictionary<string, string>>? jLanguage { get; private set; }

    public static LanguageConfig getInstance() => getInstance(nameof(LanguageConfig));

    public void LoadLanguage()
    {
        try
        {
            jLanguage = Content.ReadJson("data/gridfold_language.json", TextJson.Default.Terms);
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            SimpleLog.Log(e);
            Log.Error("File not found: gridfold_language");
            jLanguage = [];
        }
    }

    /// <summary>Empty when the table lacks the key or the language.</summary>
    public string FindTextByLanguage(string key)
    {
        if (jLanguage is null)
            LoadLanguage();
        return jLanguage?.GetValueOrDefault(key)?.GetValueOrDefault(MyUtils.GetLanguageCode()) ?? "";
    }

    protected override void OnFirstFrame() => LoadLanguage();
}

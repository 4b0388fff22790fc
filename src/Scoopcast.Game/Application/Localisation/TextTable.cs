using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>Every text of the game in every language, read from content/text, and the language in use.</summary>
public static class TextTable
{
    public const string DefaultLanguage = "en";

    private const string LanguageKey = "language_code";

    /// <summary>The codes of the languages that the table is written in.</summary>
    public static IReadOnlyList<string> LanguageCodes => S.Languages;

    /// <summary>Kept across runs. A code that the table lacks is ignored.</summary>
    public static string CurrentLanguageCode
    {
        get => S.Current;
        set
        {
            if (!S.Languages.Contains(value))
                return;
            S.Current = value;
            Preferences.SetString(LanguageKey, value);
        }
    }

    private static State S => App.State<State>();

    /// <summary>The term's text in the current language, or null when the table lacks it.</summary>
    public static string? Translate(string term) => S.Terms.GetValueOrDefault(term)?.GetValueOrDefault(S.Current);

    private sealed class State
    {
        public State()
        {
            foreach (string file in Content.List("text", "*.json"))
            {
                foreach (var (term, texts) in Content.ReadJson(file, TextJson.Default.Terms))
                    Terms[term] = texts;
            }
            Languages = [.. Terms.Values.SelectMany(texts => texts.Keys).Distinct()];
            string chosen = Preferences.GetString(LanguageKey);
            Current = Languages.Contains(chosen) ? chosen : DefaultLanguage;
        }

        public Dictionary<string, Dictionary<string, string>> Terms { get; } = [];

        public List<string> Languages { get; }

        public string Current { get; set; }
    }
}

[JsonSerializable(typeof(Dictionary<string, Dictionary<string, string>>), TypeInfoPropertyName = "Terms")]
internal sealed partial class TextJson : JsonSerializerContext;

/*
 * Reads tunable values from the stored configuration rows and turns their text into numbers,
 * prices and shares. The numeric getters meet in Parse, which falls back to the caller's default,
 * and the tuple versions also tell whether the stored text was used. Parsing and formatting use
 * the invariant culture, so the device's language does not change a value.
 */
using System.Globalization;
using System.Text.Json;

namespace Scoopcast.Game;

// The tunables of the configuration table. Each call names the default for a row that is missing or does not parse.
public static partial class DBHelper
{
    private const int GoldPatrolHourly = 1000;

    public static DBGameConfig? GetGameConfigByName(string? name) => GetItemById<DBGameConfig>(name);

    /// <summary>
    /// Searches rows that the caller already holds. A null list or an unknown name gives null,
    /// which the int overload below turns into its default.
    /// </summary>
    public static DBGameConfig? GetGameConfigByName(string? name, List<DBGameConfig>? rows) =>
        rows?.Find(row => row.name == name);

    public static int GetConfigInt(string name, int defaultValue) => GetGameConfigInt(name, defaultValue).value;

    public static int GetConfigInt(string name, List<DBGameConfig>? rows, int defaultValue) =>
        Parse(GetGameConfigByName(name, rows)?.value, NumberStyles.Integer, defaultValue).value;

    public static float GetConfigFloat(string name, float defaultValue) => GetGameConfigFloat(name, defaultValue).value;

    /// <summary>
    /// The default stands in only for a missing row. A row without a value gives an empty text,
    /// which is also written back into that row object.
    /// </summary>
    public static string GetConfigString(string name, string defaultValue) =>
        GetGameConfigByName(name) is { } row ? row.value ??= "" : defaultValue;

    /// <summary>
    /// The flag tells a stored value that equals the default from a fallback. Text such as "3.5" is
    /// no integer and gives the default.
    /// </summary>
    public static (bool found, int value) GetGameConfigInt(string name, int defaultValue) =>
        Parse(GetGameConfigByName(name)?.value, NumberStyles.Integer, defaultValue);

    /// <summary>
    /// This style also takes exponents and thousands separators, so a decimal needs a point: "1.5"
    /// is 1.5, but "1,5" is read as 15.
    /// </summary>
    public static (bool found, float value) GetGameConfigFloat(string name, float defaultValue) =>
        Parse(GetGameConfigByName(name)?.value, NumberStyles.Any, defaultValue);

    public static (bool found, double value) GetGameConfigDouble(string name, double defaultValue) =>
        Parse(GetGameConfigByName(name)?.value, NumberStyles.Any, defaultValue);

    /// <summary>
    /// Unlike GetConfigString, gives the stored value as it is, so a found row can still answer
    /// null.
    /// </summary>
    public static (bool found, string? value) GetGameConfigString(string name, string? defaultValue) =>
        GetGameConfigByName(name) is { } row ? (true, row.value) : (false, defaultValue);

    public static List<DBConfigVersion> GetConfigVersions() => GetList<DBConfigVersion>();

    public static DBConfigVersion? GetConfigVersion(string? name) => GetConfigVersions().Find(row => row.name == name);

    public static int GetVersionInt(string name, int defaultValue) => GetConfigVersion(name)?.version ?? defaultValue;

    /// <summary>The set that the stored configuration belongs to; the text "null" when no version is stored.</summary>
    public static string? GetConfigSetName() => GetConfigVersions() is [var first, ..] ? first.config_set_name : "null";

    /// <summary>The ruby prices of the first, second and later battle-pass skips. They are read once a run.</summary>
    public static List<int> GetBPPassPrice() =>
        S.bpPassPrice ??= [
            .. GetConfigString("bp_pass_price", "100,200,400").Split(',').Select(price => ParseInt(price, 0)),
        ];

    public static int GetPriceBPByPass(int index)
    {
        var prices = GetBPPassPrice();
        // An index past the end gets the last price: with the default list, index 0 costs 100, 1
        // costs 200, and 2 or 7 costs 400. Split gives at least one entry, so the list is never
        // empty.
        return prices[Math.Min(index, prices.Count - 1)];
    }

    /// <summary>The share of a chest's cooldown that is waived in a chapter.</summary>
    public static float GetChestAdsCooldownByPercent(int chapter)
    {
        const string Name = "chest_ads_cooldown";
        string text = GetConfigString(Name, "");
        // A missing or empty row waives nothing and logs nothing, while text that can't be read as
        // an object is logged below.
        if (text.Length == 0)
            return 0;
        if (!GameJson.TryDeserialize(text, out Dictionary<string, JsonElement>? chapters))
        {
            Log.Warning($"The configuration row {Name} is not a JSON object.");
            return 0;
        }
        // A chapter without its own entry takes max_cooldown: with {"chap_1": 0.5, "max_cooldown":
        // 0.2}, chapter 1 gets 0.5 and chapter 4 gets 0.2. With neither key the element is
        // undefined, its text is empty, and the share ends as 0.
        var share = chapters.GetValueOrDefault($"chap_{Text(chapter)}", chapters.GetValueOrDefault("max_cooldown"));
        return Parse(share.ToString(), NumberStyles.Float, 0f).value;
    }

    public static int GetGoldPatrolHourly() => GoldPatrolHourly;

    /// <summary>How often a day a pack can be had for free.</summary>
    public static int GetMaxShopItemFree() => GetConfigInt("daily_shop_item_free", 3);

    internal static int ParseInt(string? text, int defaultValue) =>
        Parse(text, NumberStyles.Integer, defaultValue).value;

    internal static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Null text, malformed text and an integer too large for its type fail to parse and give the
    /// default instead of an exception.
    /// </summary>
    private static (bool found, T value) Parse<T>(string? text, NumberStyles style, T defaultValue)
        where T : struct, INumber<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out T value) ? (true, value) : (false, defaultValue);
}

/*
 * Reads formula texts by configuration key, falls back on defaults, and compiles them into a cache
 * held in App.State. Curve fills the cache on demand, while LoadFunc overwrites the level-up and
 * stat entries; both use the same keys, so later lookups see the newest formula.
 */
namespace Scoopcast.Game;

// Balancing curves, kept as text in the configuration table and compiled once a run.
public static partial class MyUtils
{
    private const string LevelUpName = "player_level_up_func";
    /// <summary>
    /// Level 1 needs 500 and level 10 needs 590.
    /// </summary>
    private const string LevelUpDefault = "500+(player_level-1)*10";
    private const string LevelUpParameter = "player_level";
    private const string StatsName = "calc_stats_func";
    /// <summary>
    /// Matches the fallback in GameUtils.CalcStat, so change both together. Base 100 at level 2,
    /// evolution 2 gives about 116.63.
    /// </summary>
    private const string StatsDefault = "base_stat*1.07^(level-1)*(1+(evolve-1)*0.09)";

    private static Dictionary<string, Formula> Formulas => App.State<FormulaCache>().ByName;

    public static Formula fnExpRequire => Curve(LevelUpName, LevelUpDefault, LevelUpParameter);

    /// <summary>
    /// This overload logs the text; the list overload compiles silently.
    /// </summary>
    public static Formula ParseFunc(string func, string variable)
    {
        SimpleLog.Log("Func: " + func);
        return ParseFunc(func, [variable]);
    }

    public static Formula ParseFunc(string func, IReadOnlyList<string> variable) =>
        FormulaCompiler.Compile(func, variable);

    /// <summary>
    /// Nothing is cached here, so each call compiles again.
    /// </summary>
    public static Formula ParseConfigFunc(string config_name, string defaultValue, IReadOnlyList<string> variable) =>
        ParseFunc(DBHelper.GetConfigString(config_name, defaultValue), variable);

    /// <summary>Compiles the level-up and stat formulas anew from the configuration.</summary>
    public static void LoadFunc()
    {
        string levelUp = DBHelper.GetConfigString(LevelUpName, LevelUpDefault);
        SimpleLog.Log($"Func: {LevelUpName} - {levelUp}");
        Formulas[LevelUpName] = ParseFunc(levelUp, LevelUpParameter);

        string stats = DBHelper.GetConfigString(StatsName, StatsDefault);
        SimpleLog.Log($"Func: {StatsName} -  {stats}");
        Formulas[StatsName] = ParseFunc(stats, ["base_stat", "level", "evolve"]);
    }

    /// <summary>The formula of base stat, level and evolution.</summary>
    public static Formula GetStatsFunc()
    {
        // LoadFunc stores the stat formula under this key, which makes the lookup below succeed.
        // It also recompiles the level-up formula.
        if (!Formulas.ContainsKey(StatsName))
            LoadFunc();
        return Formulas[StatsName];
    }

    /// <summary>
    /// A cached entry wins, and the configuration is not read again for it.
    /// </summary>
    private static Formula Curve(string name, string defaultText, params string[] parameters)
    {
        if (Formulas.TryGetValue(name, out var formula))
            return formula;
        string text = DBHelper.GetConfigString(name, defaultText);
        // A single parameter goes to the logging overload, several to the silent one.
        return Formulas[name] = parameters is [var only] ? ParseFunc(text, only) : ParseFunc(text, parameters);
    }

    private sealed class FormulaCache
    {
        public Dictionary<string, Formula> ByName { get; } = [];
    }
}

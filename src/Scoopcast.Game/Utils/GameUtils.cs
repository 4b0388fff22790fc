namespace Scoopcast.Game;

/// <summary>Game-wide utilities: who is a tester, where resources come from, and how rarities look.</summary>
public static partial class GameUtils
{
    private const float StatGrowthPerLevel = 1.07f;
    private const float StatGainPerEvolution = 0.09f;

    public static bool IsTester() =>
        Constants.CHEAT_MODE
        || Constants.TEST_MODE
        || DBHelper.GetGameData()?.data.is_tester > 0
        || (DBHelper.GetPlayer()?.username is { } name && GameConfigManager.getInstance().listTester.Contains(name));

    public static int GetMaxWorldAvail() => 1;

    /// <summary>The configured stat formula, or the built-in one when that cannot be evaluated.</summary>
    public static float CalcStat(float base_stat, int level, int evolve = 1)
    {
        try
        {
            return (float)MyUtils.GetStatsFunc()(base_stat, level, evolve);
        }
        catch (Exception e)
        {
            Log.Error("The stat formula failed", e);
            return base_stat * MathF.Pow(StatGrowthPerLevel, level - 1) * (1 + StatGainPerEvolution * (evolve - 1));
        }
    }

    /// <summary>The nearest tile of a grid with the given spacing. Half-way counts as the tile further out.</summary>
    public static Vector2 PosToTile(Vector2 pos, float expandDistance) =>
        new(ToTile(pos.X, expandDistance), ToTile(pos.Y, expandDistance));

    // The rest is measured in units rather than in tiles, and 0 is tile 0 whatever the spacing.
    private static float ToTile(float v, float d)
    {
        if (v == 0)
            return 0;
        float n = MathF.Abs(v) / d;
        float t = MathF.Abs(v) - MathF.Floor(n) * d < d / 2 ? MathF.Floor(n) : MathF.Ceiling(n);
        return MathF.CopySign(t, v);
    }
}

/*
 * Checks helpers whose answers depend on the player's saved game or the configuration tables, with
 * a new player's game for each test. Tests change that state directly, then call the helper again.
 */
namespace Scoopcast.Game.Tests;

public sealed class SavedGameHelperTests : IDisposable
{
    private readonly GameDriver game = Saves.NewPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachChangeOfDateIsOneLoginDayAndIsSaved()
    {
        // The first call only settles that today is counted, whatever its result, so that the next
        // must return false.
        DayLoginUtils.IsNewDay();
        int? days = DBHelper.GetGameData()?.data.login_day_count;
        Assert.False(DayLoginUtils.IsNewDay());

        game.Clock.Advance(TimeSpan.FromHours(13));
        Assert.True(DayLoginUtils.IsNewDay());
        game.Restart(crash: true);
        DBService.getInstance().Init();
        Assert.False(DayLoginUtils.IsNewDay());
        Assert.Equal(days + 1, DBHelper.GetGameData()?.data.login_day_count);
    }

    [Fact]
    public void ATesterIsListedByExactName()
    {
        DBHelper.GetPlayer()?.username = "Mimi";
        GameConfigManager.getInstance().listTester.Add("mimi");
        Assert.False(GameUtils.IsTester());

        GameConfigManager.getInstance().listTester.Add("Mimi");
        Assert.True(GameUtils.IsTester());
    }

    [Fact]
    public void AConfiguredFormulaIsKeptUntilItIsLoadedAgain()
    {
        Assert.Equal(510, MyUtils.fnExpRequire(2));

        Saves.Table(new DBGameConfig { name = "player_level_up_func", value = "player_level^3" });
        // The stored row has no effect until LoadFunc is called: 2^3 = 8 then replaces 510.
        Assert.Equal(510, MyUtils.fnExpRequire(2));
        MyUtils.LoadFunc();
        Assert.Equal(8, MyUtils.fnExpRequire(2));
    }

    [Theory]
    [InlineData("base_stat*1.07^(level-1)*(1+(evolve-1)*0.09)")]
    [InlineData("base_stat*(")]
    [InlineData("unknown_name")]
    public void ABrokenStatFormulaFallsBackToTheSameCurve(string formula)
    {
        Saves.Table(new DBGameConfig { name = "calc_stats_func", value = formula });

        Assert.Equal(100, GameUtils.CalcStat(100, 1), 1e-3);
        // Level 2 and evolve 2 give 100 * 1.07 * 1.09 = 116.63, the same from the well-formed
        // formula and from the two that cannot be used.
        Assert.Equal(116.63, GameUtils.CalcStat(100, 2, 2), 1e-3);
    }
}

namespace Scoopcast.Game.Tests;

/// <summary>A player with the job unlocked, at its start panel. No customer is a VIP unless a test says so.</summary>
internal static class Cafe
{
    public const int Savings = 1000;

    public static DBGameData Player => DBHelper.GameData;

    public static GameDriver Open(out PJGameController job, params (string Key, object Value)[] remote)
    {
        var options = new DriverOptions { Remote = { ["pj_vip_customer_rate"] = 0 } };
        foreach (var (key, value) in remote)
            options.Remote[key] = value;
        var game = GameDriver.Launch(options);
        game.StartAtLevel(3, Savings);
        job = game.OpenJob();
        return game;
    }

    public static (string, object) Customers(int count) => ("pj_total_customer_serve_require", count);

    public static List<LoggedEvent> Events(this GameDriver game, string name) =>
        game.AnalyticsEvents().FindAll(logged => logged.Name == name);

    /// <summary>What the saved game holds, as opposed to what is in memory.</summary>
    public static string Saved(this GameDriver game, string column) => game.Sql($"select {column} from DBGameData");
}

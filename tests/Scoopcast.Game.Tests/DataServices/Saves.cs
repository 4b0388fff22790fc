using System.Diagnostics;
using System.Text;
using SQLite;

namespace Scoopcast.Game.Tests;

/// <summary>Starts a game with nothing but a player, and looks at its database file from outside.</summary>
internal static class Saves
{
    private static readonly string[] PlayerTables = ["DBGameData", "DBPlayer", "DBPlayerShopItem", "DBUpdateTask"];

    public static string DatabasePath(this GameDriver game) => Path.Combine(game.DataFolder, DBService.DB_FILE_NAME);

    public static GameDriver NewPlayer(DriverOptions? options = null)
    {
        var game = GameDriver.Bare(options);
        OfflineMgr.InitData("");
        return game;
    }

    /// <summary>Runs a statement on a connection of its own. Rows end in a line break, and columns are joined by a bar.</summary>
    public static string Sql(this GameDriver game, string sql)
    {
        using var db = new SQLiteConnection(game.DatabasePath());
        var statement = SQLite3.Prepare2(db.Handle, sql);
        var text = new StringBuilder();
        while (SQLite3.Step(statement) == SQLite3.Result.Row)
        {
            var columns = Enumerable.Range(0, SQLite3.ColumnCount(statement));
            text.AppendJoin('|', columns.Select(column => SQLite3.ColumnString(statement, column))).Append('\n');
        }
        Assert.Equal(SQLite3.Result.OK, SQLite3.Finalize(statement));
        return text.ToString().TrimEnd('\n');
    }

    /// <summary>Runs a statement in the sqlite3 shell, read-only, as anyone who looks into a player's file would.</summary>
    public static string Shell(this GameDriver game, string sql)
    {
        var start = new ProcessStartInfo("sqlite3", ["-batch", "-bail", "-readonly", game.DatabasePath(), sql])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var shell = Process.Start(start) ?? throw new InvalidOperationException("sqlite3 does not start.");
        var errors = shell.StandardError.ReadToEndAsync();
        string output = shell.StandardOutput.ReadToEnd();
        shell.WaitForExit();
        Assert.True(shell.ExitCode == 0, errors.Result);
        return output.TrimEnd('\n');
    }

    /// <summary>All player data in the file.</summary>
    public static string Dump(this GameDriver game) =>
        string.Join('\n', PlayerTables.Select(table => game.Sql($"select * from {table}")));

    /// <summary>Makes every insert into a table fail, as a full disk would.</summary>
    public static void FailInserts(this GameDriver game, string table) =>
        game.Sql($"create trigger fail before insert on {table} begin select raise(abort, 'no room'); end");

    public static bool LoggedError(this GameDriver game, string text) =>
        game.Log.Any(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text));

    /// <summary>Replaces a configuration table, numbering the rows in order.</summary>
    public static void Table<T>(params T[] rows)
        where T : class, CachableObject
    {
        for (int i = 0; i < rows.Length; i++)
            typeof(T).GetProperty("id")?.SetValue(rows[i], i + 1);
        DBHelper.SaveConfigs(rows);
    }

    /// <summary>A row that gives the amount, or with a <paramref name="max"/> an amount drawn up to but without it.</summary>
    public static DBGachaBox BoxRow(
        string box,
        string item,
        int amount,
        int weight = 0,
        int chance = 0,
        int? max = null
    ) =>
        new()
        {
            boxId = box,
            item = item,
            min = amount,
            max = max ?? amount,
            weight = weight,
            chance = chance,
        };
}

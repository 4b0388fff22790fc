using System.Diagnostics;
using System.Globalization;
using SQLite;

namespace Scoopcast.Driver;

/// <summary>
/// Kills the game's process while it earns and saves, again and again on one folder, and checks after each kill that
/// the database is sound, that the next launch reaches home, and that the gold and level last shown are still there.
/// </summary>
public static class KillTrial
{
    /// <summary>The driver's command for the process that is killed.</summary>
    public const string VictimCommand = "earn";

    private const int LongestLifeMs = 1200;

    /// <summary>Gives the number of kills that cut into a database transaction.</summary>
    public static int Run(int kills, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("scoopcast-kills-");
        string database = Path.Combine(folder.FullName, DBService.DB_FILE_NAME);
        string journal = database + "-journal";
        var random = new Random(seed);
        var shown = new Progress(0, 0);
        int cutTransactions = 0;

        for (int kill = 0; kill <= kills; kill++)
        {
            using var victim = Shell.Start(
                new ProcessStartInfo("dotnet", [typeof(KillTrial).Assembly.Location, VictimCommand, folder.FullName])
                {
                    RedirectStandardOutput = true,
                }
            );
            var loaded = Progress.Parse(
                victim.StandardOutput.ReadLine() ?? throw Failure("the launch did not reach home")
            );
            var later = victim.StandardOutput.ReadToEndAsync();
            bool endedByItself = victim.WaitForExit(random.Next(LongestLifeMs));

            // A save takes a few milliseconds, so chance alone would seldom hit one: every other kill waits for one.
            if (kill % 2 == 1)
                SpinWait.SpinUntil(() => File.Exists(journal) || victim.HasExited);
            endedByItself |= victim.HasExited;
            victim.Kill();
            victim.WaitForExit();
            cutTransactions += File.Exists(journal) ? 1 : 0;

            if (endedByItself)
                throw Failure("the game ended by itself");
            if (loaded.Gold < shown.Gold || loaded.Level < shown.Level)
                throw Failure($"{shown} was shown, but {loaded} is loaded");
            if (IntegrityOf(database) is not "ok" and var verdict)
                throw Failure(verdict);
            shown = later.Result.Split('\n')[..^1].Select(Progress.Parse).LastOrDefault(loaded);

            DriverException Failure(string what) => new($"Kill {kill} of seed {seed}: {what}. The folder is {folder}.");
        }
        folder.Delete(recursive: true);
        return cutTransactions;
    }

    /// <summary>Plays one live after another without spending, and prints its progress at home and at the end of each frame that adds to it.</summary>
    public static void Earn(string folder)
    {
        using var game = GameDriver.Launch(new() { DataFolder = folder, Seed = Environment.ProcessId });
        game.StartToHome();
        game.SettleAtHome();
        var printed = new Progress(DBHelper.GameData.gold, DBHelper.GameData.level);
        Console.WriteLine(printed);

        // Gold is on its way to the header, and the level to its popup, from the frame in which they are granted.
        game.FramePlayed += _ =>
        {
            var now = new Progress(DBHelper.GameData.gold, DBHelper.GameData.level);
            if (now != printed)
                Console.WriteLine(printed = now);
        };
        while (true)
        {
            game.SkipToShow();
            game.EatIt();
            game.ClaimResult();
            game.SettleAtHome();
        }
    }

    // A copy is checked, so that the next launch is the one that has to recover from the kill.
    private static string IntegrityOf(string database)
    {
        string copy = Path.Combine(Directory.CreateTempSubdirectory("scoopcast-check-").FullName, "copy.db");
        File.Copy(database, copy);
        if (File.Exists(database + "-journal"))
            File.Copy(database + "-journal", copy + "-journal");
        string verdict;
        using (var connection = new SQLiteConnection(copy))
            verdict = connection.ExecuteScalar<string>("pragma integrity_check");
        new FileInfo(copy).Directory?.Delete(recursive: true);
        return verdict;
    }

    private sealed record Progress(long Gold, long Level)
    {
        public static Progress Parse(string line) =>
            line.Split(' ') is [_, var gold, _, var level]
                ? new Progress(
                    long.Parse(gold, CultureInfo.InvariantCulture),
                    long.Parse(level, CultureInfo.InvariantCulture)
                )
                : throw new DriverException($"The game printed '{line}'.");

        public override string ToString() => $"gold {Gold} level {Level}";
    }
}

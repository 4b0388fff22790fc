/*
 * Plays a real game up to a known level and amount of gold, closes it, and then starts a fresh
 * copy of its data folder once for each file, with only that file damaged. Damage spoils the file
 * and returns what was left of it, which Try later looks for among the files the game leaves
 * behind. The kill test leaves its whole course to KillTrial.
 */
namespace Scoopcast.Game.Tests;

/// <summary>The whole game against a killed process and against damage to each of its files.</summary>
public sealed class DisasterTests
{
    private const int Gold = 4321;

    [Fact]
    public void KillsLoseNothingThatWasShown() => KillTrial.Run(kills: 4, seed: 1);

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("garbage")]
    public void WithAnyOneFileDamagedTheGameReachesHomeAndDestroysNothing(string damage)
    {
        using var played = GameDriver.Launch(
            new() { Settings = { ["simulate_offline"] = false }, Remote = { ["low_battery"] = 0.2 } }
        );
        played.StartAtLevel(3, Gold);
        // Sealing any text brings the key file into being, so that it is among the files damaged
        // below.
        Secrets.Seal("makes the key file");
        played.Restart(whileClosed: () =>
        {
            foreach (string file in Content.List(played.DataFolder, "", "*").Where(file => file != "running.lock"))
                Try(played.DataFolder, file, damage);
        });
    }

    private static void Try(string original, string file, string damage)
    {
        // The copy sits one level below the temporary folder, so deleting its parent at the end
        // clears up both. Working on a copy keeps the original whole for the next file.
        string folder = Path.Combine(Directory.CreateTempSubdirectory("scoopcast-").FullName, "copy");
        foreach (string each in Content.List(original, "", "*").Where(each => each != "running.lock"))
            AtomicFile.Write(Path.Combine(folder, each), File.ReadAllBytes(Path.Combine(original, each)));
        byte[] damaged = Damage(Path.Combine(folder, file), damage);

        using (var game = GameDriver.Launch(new() { DataFolder = folder }))
        {
            game.PassSplash();
            game.CloseDailyPopup();
            game.Wait(2);
            Assert.True(DBHelper.GameData.gold == Gold, $"{file} {damage}: the gold is wrong");

            // The pattern after "is" covers all three names, so the condition reads: not missing,
            // and one of these files. A missing file, or damage to another file, need not be
            // announced.
            bool mustTell =
                damage != "missing" && file is DBService.DB_FILE_NAME or "settings.json" or "remote-config.json";
            Assert.True(!mustTell || game.Texts.Any(text => text.Contains(file)), $"{file} {damage}: nobody is told");
        }

        // A spare copy is not read while the first is good.
        if (damaged.Length > 0 && Path.GetExtension(file) != ".bak")
        {
            var left = Content.List(folder, "", "*").Select(each => File.ReadAllBytes(Path.Combine(folder, each)));
            // The damaged bytes may have moved to a file of another name, and more may follow
            // them, but they must still open some file. Empty damage is left out above because
            // every file starts with nothing.
            Assert.True(left.Any(bytes => bytes.AsSpan().StartsWith(damaged)), $"{file} {damage}: it is destroyed");
        }
        new DirectoryInfo(folder).Parent?.Delete(recursive: true);
    }

    /// <summary>
    /// Returns the bytes now on disk, or an empty array when the file is gone. Garbage keeps the
    /// old length and, by the fixed seed, is the same on each run; a file of 100 bytes cut short
    /// keeps its first 50.
    /// </summary>
    private static byte[] Damage(string path, string damage)
    {
        byte[] bytes = File.ReadAllBytes(path);
        File.Delete(path);
        if (damage == "missing")
            return [];
        if (damage == "garbage")
            new Random(1).NextBytes(bytes);
        else
            bytes = bytes[..(damage == "empty" ? 0 : bytes.Length / 2)];
        File.WriteAllBytes(path, bytes);
        return bytes;
    }
}

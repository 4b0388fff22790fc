using System.Diagnostics;

namespace Scoopcast.Game.Tests;

/// <summary>A disk of a few megabytes for one test's player folder, which the test can fill and lock. It takes root.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const int BlockBytes = 1 << 16;

    private readonly string mountPoint = Directory.CreateTempSubdirectory("scoopcast-disk-").FullName;

    public SmallDisk(int megabytes = 8) => Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", mountPoint);

    public string Folder => Path.Combine(mountPoint, "game");

    private string Filler => Path.Combine(mountPoint, "filler");

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        var block = new byte[BlockBytes];
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) when (new DriveInfo(mountPoint).AvailableFreeSpace == 0) { }
    }

    public void Free() => File.Delete(Filler);

    /// <summary>Makes the player folder such that nobody, root included, may add or rename a file in it.</summary>
    public void Lock(bool locked = true) => Run("chattr", locked ? "+i" : "-i", Folder);

    /// <summary>The files of the player's progress, and their content.</summary>
    public Dictionary<string, byte[]> SavedFiles() =>
        Directory
            .GetFiles(Folder)
            .Where(file => Path.GetFileName(file).StartsWith("prefs.json") || file.Contains(DBService.DB_FILE_NAME))
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    /// <summary>Every unfinished draft of a file, in the folder or below.</summary>
    public string[] Drafts() => Directory.GetFiles(Folder, "*.tmp", SearchOption.AllDirectories);

    public void Dispose()
    {
        if (Directory.Exists(Folder))
            Lock(false);
        Run("umount", mountPoint);
        Directory.Delete(mountPoint);
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} does not start.");
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {errors}");
    }
}

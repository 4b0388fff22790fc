namespace Scoopcast.Platform;

/// <summary>The folder that holds one player's game, claimed for one running copy at a time.</summary>
public sealed class PlayerFolder : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly FileStream claim;

    private PlayerFolder(string path, FileStream claim) => (Location, this.claim) = (path, claim);

    public static string DefaultLocation =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Scoopcast"
        );

    public string Location { get; }

    /// <exception cref="PlayerFolderException">The folder cannot be written, or another copy of the game has it.</exception>
    public static PlayerFolder Open(string location)
    {
        string path = Path.GetFullPath(location);
        string lockFile = Path.Combine(path, "running.lock");
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(path);
            else
                Directory.CreateDirectory(path, OwnerOnly);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new PlayerFolderException($"Scoopcast cannot save in {path}: {e.Message}", e);
        }

        try
        {
            // The system drops the lock with the process, so a crash leaves nothing to clean up.
            return new PlayerFolder(path, File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new PlayerFolderException($"Scoopcast is already running with the game in {path}.", e);
        }
    }

    /// <summary>What stops a new file in the folder, as the system tells; null when nothing does.</summary>
    public static Exception? WhyNoNewFile(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e;
        }
    }

    /// <summary>Renames a file that cannot be read, so that nothing overwrites it. Returns the new path.</summary>
    public static string SetAside(string file)
    {
        string target = file + ".damaged";
        for (int copy = 2; Path.Exists(target); copy++)
            target = $"{file}.damaged-{copy}";
        File.Move(file, target);
        return target;
    }

    public void Dispose() => claim.Dispose();
}

/// <summary>A reason, fit to show the player, why the game cannot use its folder.</summary>
public sealed class PlayerFolderException(string message, Exception cause) : Exception(message, cause);

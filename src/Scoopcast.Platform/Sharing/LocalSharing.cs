namespace Scoopcast.Platform;

/// <summary>A desktop has no share sheet, so each shared file is kept under a number of its own in the player's folder.</summary>
internal sealed class LocalSharing : ISharing
{
    private const string FolderName = "photos";

    public string Share(string file)
    {
        string folder = Path.Combine(App.Current.Options.DataFolder, FolderName);
        string copy = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"Scoopcast-{number}{Path.GetExtension(file)}"))
            .First(path => !File.Exists(path));
        AtomicFile.Write(copy, File.ReadAllBytes(file));
        return copy;
    }
}

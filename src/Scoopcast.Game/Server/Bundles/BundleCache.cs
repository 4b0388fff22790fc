namespace Scoopcast.Game;

/// <summary>Downloaded bundles in the player's folder: a folder for each bundle's name, and in it a file for each address.</summary>
/// <remarks>Both are named by digests, so no name or address can lead out of the cache.</remarks>
public static class BundleCache
{
    private static string Root => Path.Join(App.DataFolder, "Bundles");

    public static bool Holds(Key key) => File.Exists(PathOf(key));

    /// <summary>Null when it is not cached, or its file is damaged or refused. Such a file is dropped, so that no launch reads it again.</summary>
    public static AssetBundle? Read(Key key, BundleRoom room)
    {
        AssetBundle? bundle = null;
        if (Holds(key))
            Try(() =>
            {
                if ((bundle = ReadFile(key.Name, PathOf(key), room)) is null)
                    File.Delete(PathOf(key));
            });
        return bundle;
    }

    /// <summary>
    /// Has <paramref name="download"/> write a version into a file, and keeps it when it is a whole bundle, only then
    /// removing the others. Nothing of it stays in memory but the bundle.
    /// </summary>
    /// <param name="download">True when it has written all of the version.</param>
    public static async Task<AssetBundle?> Download(Key key, BundleRoom room, Func<Stream, Task<bool>> download)
    {
        string path = PathOf(key);
        string draft = path + ".part";
        AssetBundle? bundle = null;
        try
        {
            Directory.CreateDirectory(FolderOf(key.Name));
            await using (var file = File.Create(draft))
            {
                if (!await download(file))
                    return null;
                file.Flush(flushToDisk: true);
            }
            if ((bundle = ReadFile(key.Name, draft, room)) is not null)
            {
                File.Move(draft, path, overwrite: true);
                foreach (string other in Directory.GetFiles(FolderOf(key.Name)).Where(file => file != path))
                    File.Delete(other);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The bundle cache could not be used", e);
        }
        finally
        {
            if (File.Exists(draft))
                Try(() => File.Delete(draft));
        }
        return bundle;
    }

    public static void Clear(string name) => Delete(FolderOf(name));

    public static void Clear() => Delete(Root);

    private static string FolderOf(string name) => Path.Join(Root, MyUtils.Md5Sum(name));

    private static string PathOf(Key key) => Path.Join(FolderOf(key.Name), key.Hash);

    private static AssetBundle? ReadFile(string name, string path, BundleRoom room)
    {
        using var file = File.OpenRead(path);
        return AssetBundle.Read(name, file, room);
    }

    private static void Delete(string folder)
    {
        if (Directory.Exists(folder))
            Try(() => Directory.Delete(folder, recursive: true));
    }

    private static void Try(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The bundle cache could not be used", e);
        }
    }

    /// <summary>One version of one bundle.</summary>
    public readonly record struct Key(string Name, string Url)
    {
        public string Hash => MyUtils.Md5Sum(Url);
    }
}

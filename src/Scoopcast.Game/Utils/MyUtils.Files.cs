using System.Text;

namespace Scoopcast.Game;

// Small text files and cached pictures in the player's folder. Paths are logged; contents never are.
public static partial class MyUtils
{
    private const string DataDirectory = "Data";
    private const string ImageDirectory = "CachedImages";

    public static string GetFilePath(string fileName) => PlayerPath(DataDirectory, fileName);

    public static bool IsFileExist(string fileName) => File.Exists(GetFilePath(fileName));

    /// <summary>Writes to the data folder. A failure is the caller's to catch.</summary>
    public static void SaveStringToFile(string data, string fileName) => WriteText(GetFilePath(fileName), data);

    /// <summary>Writes to any folder of the player's; false when that fails.</summary>
    public static bool SaveStringToFile(string data, string directoryPath, string fileName)
    {
        try
        {
            WriteText(PlayerPath(directoryPath, fileName), data);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning("Save string fail: " + e.Message);
            return false;
        }
    }

    public static string? ReadStringFromFile(string fileName) => ReadStringFromFile(DataDirectory, fileName);

    public static string? ReadStringFromFile(string directoryPath, string fileName)
    {
        string path = PlayerPath(directoryPath, fileName);
        Log.Info("Read string from file: " + path);
        return File.Exists(path) ? Encoding.UTF8.GetString(File.ReadAllBytes(path)) : null;
    }

    /// <summary>Stores a picture as PNG among the cached images and returns its path.</summary>
    public static string SaveTextureToFile(Sprite texture, string filename)
    {
        string path = PlayerPath(ImageDirectory, filename);
        AtomicFile.Write(path, texture.EncodePng());
        return path;
    }

    /// <summary>Null when the file is missing or is no picture.</summary>
    public static Sprite? GetTextureFromFile(string filename)
    {
        string path = PlayerPath(ImageDirectory, filename);
        return File.Exists(path) ? Sprite.Decode(filename, File.ReadAllBytes(path)) : null;
    }

    public static void CacheImage(Sprite texture, string url) => SaveTextureToFile(texture, Md5Sum(url));

    /// <summary>Caches the picture that the bytes hold, as PNG.</summary>
    /// <remarks>Bytes that are PNG already are written as they came, which is no more work than that, whatever their size.</remarks>
    public static void CacheImage(byte[] data, string url)
    {
        if (data.AsSpan().StartsWith(PngSignature))
            AtomicFile.Write(PlayerPath(ImageDirectory, Md5Sum(url)), data);
        else if (Sprite.Decode(url, data) is { } picture)
        {
            using (picture)
                CacheImage(picture, url);
        }
    }

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static Sprite? LoadImageCache(string url) =>
        LoadImageCacheData(url) is { } data ? Sprite.Decode(Md5Sum(url), data) : null;

    /// <summary>The bytes of the address's cached picture, or null.</summary>
    public static byte[]? LoadImageCacheData(string url)
    {
        string path = PlayerPath(ImageDirectory, Md5Sum(url));
        Log.Info($"Load image cache: {OutsideText.Quote(url)} from file: {path}");
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    public static void ClearAllCachedImages()
    {
        string folder = PlayerPath(ImageDirectory, "");
        SimpleLog.Log("Delete all cached images: " + folder);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    private static void WriteText(string path, string text)
    {
        Log.Info("Save string from file: " + path);
        AtomicFile.Write(path, text);
    }

    private static string PlayerPath(string directory, string fileName) =>
        Path.Join(App.DataFolder, directory, fileName);
}

namespace Scoopcast.Game;

/// <summary>Fills and reads the cache of downloaded pictures, which only ever takes what decodes.</summary>
public static class ImageCacheLoader
{
    public enum ImageCacheStatus
    {
        /// <summary>It was in the cache already.</summary>
        Loaded,
        LoadOk,
        LoadFail,
    }

    public static void CheckCacheOrDownload(string url, Action<ImageCacheStatus>? callback)
    {
        if (IsCached(url))
            callback?.Invoke(ImageCacheStatus.Loaded);
        else
            DownloadImage(url, callback);
    }

    public static void DownloadImage(string m_URL, Action<ImageCacheStatus>? callback) =>
        Report(new ImageDownloadRequest(m_URL, null).DownloadAndRead(data => Checked(m_URL, data)), callback).Forget();

    /// <summary>The cached bytes of the address; null when there are none, or they cannot be read.</summary>
    internal static byte[]? ReadData(string url)
    {
        try
        {
            return MyUtils.LoadImageCacheData(url);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("A cached picture could not be read", e);
            return null;
        }
    }

    /// <summary>
    /// Caches the bytes when they hold a whole picture with a side of at least <paramref name="minSize"/>, and gives it as
    /// a slot of <paramref name="slot"/> pixels shows it; null otherwise.
    /// </summary>
    internal static Sprite? Store(string url, byte[]? data, int minSize, Vector2 slot, bool stretched)
    {
        if (data is null || Sprite.SizeOf(data) is not { } size || (size.X < minSize && size.Y < minSize))
            return null;
        if (Sprite.Decode(url, data, slot, stretched) is not { } texture)
            return null;
        try
        {
            MyUtils.CacheImage(data, url);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("A picture could not be cached", e);
        }
        return texture;
    }

    // Whole pictures are told from damaged ones by reading them, as the whole view would show them.
    private static bool IsCached(string url)
    {
        using var read = ReadData(url) is { } data
            ? Sprite.Decode(url, data, Screen.PixelSize, stretched: false)
            : null;
        return read is not null;
    }

    private static Sprite? Checked(string url, byte[] data) =>
        Store(url, data, minSize: 0, Screen.PixelSize, stretched: false);

    private static async Task Report(Task<Sprite?> storing, Action<ImageCacheStatus>? callback)
    {
        using var stored = await storing;
        callback?.Invoke(stored is null ? ImageCacheStatus.LoadFail : ImageCacheStatus.LoadOk);
    }
}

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
        if (Read(url) is null)
            DownloadImage(url, callback);
        else
            callback?.Invoke(ImageCacheStatus.Loaded);
    }

    public static void DownloadImage(string m_URL, Action<ImageCacheStatus>? callback) =>
        new ImageDownloadRequest(
            m_URL,
            (_, url, data) =>
            {
                bool stored = Store(url, data, minSize: 0) is not null;
                callback?.Invoke(stored ? ImageCacheStatus.LoadOk : ImageCacheStatus.LoadFail);
            }
        ).StartDownload();

    /// <summary>Null when the address is not cached, or its file is no picture.</summary>
    internal static Sprite? Read(string url)
    {
        try
        {
            return MyUtils.LoadImageCache(url);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("A cached picture could not be read", e);
            return null;
        }
    }

    /// <summary>Caches the picture that the bytes hold, and gives it; null when they hold none, or one too small.</summary>
    internal static Sprite? Store(string url, byte[]? data, int minSize)
    {
        if (data is null || Sprite.Decode(url, data) is not { } texture)
            return null;
        if (texture.Size.X < minSize && texture.Size.Y < minSize)
            return null;
        try
        {
            MyUtils.CacheImage(texture, url);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("A picture could not be cached", e);
        }
        return texture;
    }
}

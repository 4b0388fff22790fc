using SkiaSharp;

namespace Scoopcast.Game;

/// <summary>Shows a picture from an address in the <see cref="Picture"/> on its node. Each address is fetched only once.</summary>
public sealed class RemoteImage : Component
{
    /// <summary>Smaller pictures are the blanks that a host serves for a missing one.</summary>
    public const int SmallestSide = 6;

    private Insets? originBorder;
    private Action<bool>? callback;

    public Picture? m_Img { get; private set; }

    /// <summary>The placeholder, shown while a picture loads and after it fails.</summary>
    public Sprite? m_OriginSprite { get; private set; }

    /// <summary>The address of the latest request.</summary>
    public string m_URL { get; private set; } = "";

    public int m_MinSize { get; private set; }

    /// <summary>The same for every picture, as a pixel is always one design unit.</summary>
    public float m_PixelsPerUnit => 100;

    public bool m_InheritBorder { get; private set; }

    /// <param name="minSize">A download is refused when neither its width nor its height reaches this.</param>
    /// <param name="callback">Hears whether the picture is shown, unless a newer request replaces this one.</param>
    /// <param name="inheritBorder">Keeps the placeholder's nine-slice edges.</param>
    public void LoadImageFromURL(string? url, int minSize, Action<bool>? callback, bool inheritBorder)
    {
        (m_URL, m_MinSize, this.callback, m_InheritBorder) = (url ?? "", minSize, callback, inheritBorder);
        if (m_OriginSprite is not null && m_Img is not null)
            (m_Img.Sprite, m_Img.Border) = (m_OriginSprite, originBorder);
        if (m_URL == "")
            callback?.Invoke(false);
        else
            ChooseImageFromCacheOrDownload(m_URL);
    }

    /// <summary>Loads the address that a text of the game configuration holds. Without one the packaged picture stays.</summary>
    public void LoadConfigured(string configName)
    {
        if (DBHelper.GetConfigString(configName, "") is { Length: > 0 } address)
            LoadImageFromURL(address, SmallestSide, null, false);
    }

    /// <summary>Makes what is shown now the placeholder.</summary>
    public void KeepAsPlaceholder()
    {
        m_Img = Node.Get<Picture>();
        (m_OriginSprite, originBorder) = (m_Img?.Sprite, m_Img?.Border);
    }

    public void LoadImageFromCache(string url) => OnDownloadFinish(ImageCacheLoader.Read(url));

    public void ChooseImageFromCacheOrDownload(string url)
    {
        if (ImageCacheLoader.Read(url) is { } cached)
            OnDownloadFinish(cached);
        else
            DownloadImage();
    }

    public void DownloadImage()
    {
        int minSize = m_MinSize;
        new ImageDownloadRequest(m_URL, (success, url, data) => Receive(success, url, data, minSize)).StartDownload();
    }

    public void OnDownloadOk(bool success, string url, byte[]? data) => Receive(success, url, data, m_MinSize);

    public void OnDownloadFinish(Sprite? texture)
    {
        if (IsDestroyed || texture is null || (m_Img ??= Node.Get<Picture>()) is not { } picture)
            return;
        if (!m_InheritBorder || picture.Sprite is null)
            picture.Border = null;
        picture.Sprite = WithoutLastPixels(texture);
        callback?.Invoke(true);
    }

    protected override void OnFirstFrame() => KeepAsPlaceholder();

    // The area is counted from the lower left, so the top row and the right column go.
    private static Sprite WithoutLastPixels(Sprite texture)
    {
        var image = texture.ImageAt(1);
        var area = new SKRectI(0, 1, image.Width - 1, image.Height);
        return area is { Width: > 0, Height: > 0 } ? Sprite.FromImage(texture.Name, image.Subset(area)) : texture;
    }

    private void Receive(bool success, string url, byte[]? data, int minSize)
    {
        var texture = success ? ImageCacheLoader.Store(url, data, minSize) : null;
        if (IsDestroyed || url != m_URL)
            return;
        if (texture is null)
            callback?.Invoke(false);
        else
            OnDownloadFinish(texture);
    }
}

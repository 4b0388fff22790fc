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

    public void LoadImageFromCache(string url)
    {
        var (slot, stretched) = Slot();
        OnDownloadFinish(ImageCacheLoader.ReadData(url) is { } data ? Sprite.Decode(url, data, slot, stretched) : null);
    }

    public void ChooseImageFromCacheOrDownload(string url)
    {
        if (ImageCacheLoader.ReadData(url) is not { } cached)
        {
            DownloadImage();
            return;
        }
        var (slot, stretched) = Slot();
        var size = Sprite.SizeOf(cached);
        // The host sent it so, and would again: the packaged picture stays, as it does for a download that is refused.
        if (size is { } whole && Sprite.IsTooLargeFor(whole, slot, stretched))
        {
            callback?.Invoke(false);
            return;
        }
        // What the slot shows whole is quick to read at once; a larger picture is made smaller on another core.
        if (size is { } fits && Sprite.ShrinkFor(fits, slot, stretched) >= 1)
            ShowCached(Sprite.Decode(url, cached));
        else
            ShowWhenRead(url, Background.Draw(() => Sprite.Decode(url, cached, slot, stretched)), ShowCached).Forget();
    }

    public void DownloadImage()
    {
        var (url, minSize, (slot, stretched)) = (m_URL, m_MinSize, Slot());
        var storing = new ImageDownloadRequest(url, null).DownloadAndRead(data =>
            ImageCacheLoader.Store(url, data, minSize, slot, stretched)
        );
        ShowWhenRead(url, storing, Receive).Forget();
    }

    public void OnDownloadOk(bool success, string url, byte[]? data)
    {
        var (slot, stretched) = Slot();
        ShowIfCurrent(url, success ? ImageCacheLoader.Store(url, data, m_MinSize, slot, stretched) : null, Receive);
    }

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

    /// <summary>The pixels that the slot shows, and whether the picture is stretched over it.</summary>
    private (Vector2 Pixels, bool Stretched) Slot()
    {
        var picture = m_Img ?? Node.Get<Picture>();
        // A slot that has no size yet may come to take the whole view.
        var size = Node.Size is { X: > 0, Y: > 0 } known ? known : Screen.Size;
        return (
            size * Screen.Scale,
            picture is { KeepAspect: false } || (m_InheritBorder && picture?.Border is not null)
        );
    }

    private void ShowCached(Sprite? texture)
    {
        if (texture is null)
            DownloadImage();
        else
            OnDownloadFinish(texture);
    }

    private void Receive(Sprite? texture)
    {
        if (texture is null)
            callback?.Invoke(false);
        else
            OnDownloadFinish(texture);
    }

    private async Task ShowWhenRead(string url, Task<Sprite?> reading, Action<Sprite?> show) =>
        ShowIfCurrent(url, await reading, show);

    /// <summary>Shows what was read unless the request has been replaced meanwhile.</summary>
    private void ShowIfCurrent(string url, Sprite? texture, Action<Sprite?> show)
    {
        if (IsDestroyed || url != m_URL)
            texture?.Dispose();
        else
            show(texture);
    }
}

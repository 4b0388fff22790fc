using System.Runtime.InteropServices;
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>A sprite's pixels at one scale.</summary>
internal sealed class Raster(Sprite sprite, float scale, SKImage image, SKRectI ink)
{
    public Sprite Sprite { get; } = sprite;
    public float Scale { get; } = scale;
    public SKImage Image { get; } = image;

    /// <summary>The part that is not clear. Clear pixels cost as much to draw as any others.</summary>
    public SKRectI Ink { get; } = ink;

    /// <summary>The size, which stays known once the pixels are freed.</summary>
    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public long Bytes { get; } = 4L * image.Width * image.Height;
    public long LastFrame { get; set; }

    /// <summary>The shared page that also holds the raster, with <see cref="Corner"/> as its place there.</summary>
    public AtlasPage? Page { get; set; }

    public SKPointI Corner { get; set; }

    /// <summary>The atlas's frame in which the raster was last drawn from its page.</summary>
    public long SeenFrame { get; set; }

    /// <summary>Waits to join a page.</summary>
    public bool IsWanted { get; set; }

    public bool IsReleased { get; private set; }

    /// <summary>Frees the pixels, here and on the page.</summary>
    public void Release()
    {
        IsReleased = true;
        Page?.Remove(this);
        Image.Dispose();
    }

    /// <summary>Includes one clear pixel all round, where there is one, to keep turned edges smooth.</summary>
    public static SKRectI FindInk(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var ink = new SKRectI(width, height, 0, 0);
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            ink.Left = Math.Min(ink.Left, first);
            ink.Right = Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1);
            (ink.Top, ink.Bottom) = (Math.Min(ink.Top, y), y + 1);
        }
        return ink.Bottom == 0 ? SKRectI.Empty : SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), bitmap.Info.Rect);
    }
}

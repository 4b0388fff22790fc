using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>
/// One texture that holds many rasters side by side, so that the graphics card draws them in one go instead of
/// switching textures for each. The room of a raster that goes is only won back when the page is packed anew.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    /// <summary>Clear pixels between neighbours, so that smoothing at one's edge never picks up the next.</summary>
    private const int Gap = 2;

    private readonly SKSurface surface;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<Raster> rasters = [];

    private readonly Skyline skyline = new(Side);

    private SKImage? image;

    private AtlasPage(SKSurface surface) => this.surface = surface;

    /// <summary>The page as it stands; a new image once something was added.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    public static AtlasPage? Create(GRRecordingContext gpu)
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = SKSurface.Create(gpu, budgeted: false, info);
        if (surface is null)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        return new AtlasPage(surface);
    }

    public static bool Fits(Raster raster) => raster.Width + Gap <= Side / 4 && raster.Height + Gap <= Side / 4;

    /// <summary>Copies the raster into a free place, if there is one.</summary>
    public bool TryAdd(Raster raster)
    {
        var (width, height) = (raster.Width + Gap, raster.Height + Gap);
        if (skyline.Place(width, height) is not var (x, y))
            return false;

        // The page's last picture has to go before its pixels change, or they would be copied to keep it.
        image?.Dispose();
        image = null;
        // The copy replaces every pixel of the place, so that nothing that lay there before shows.
        surface.Canvas.DrawImage(raster.Image, x, y, SKSamplingOptions.Default, copy);
        (raster.Page, raster.Corner) = (this, new SKPointI(x, y));
        rasters.Add(raster);
        return true;
    }

    public void Remove(Raster raster)
    {
        rasters.Remove(raster);
        raster.Page = null;
    }

    /// <summary>Empties the page and puts back, tallest first, the rasters drawn from it since frame <paramref name="since"/>.</summary>
    public void Repack(long since)
    {
        var kept = rasters.FindAll(raster => raster.SeenFrame >= since);
        Clear();
        kept.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        foreach (var raster in kept)
            TryAdd(raster);
    }

    /// <summary>Empties the page; its rasters are drawn on their own again until they are added anew.</summary>
    public void Clear()
    {
        foreach (var raster in rasters)
            raster.Page = null;
        rasters.Clear();
        skyline.Clear();
        image?.Dispose();
        image = null;
        surface.Canvas.Clear(SKColors.Transparent);
    }

    public void Dispose()
    {
        Clear();
        copy.Dispose();
        surface.Dispose();
    }
}

using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>
/// Gathers the rasters that a graphics card draws onto one shared page. A raster is drawn on its own in the frame that
/// first needs it and joins the page before the next frame, when no drawing of the last one can still read the page.
/// </summary>
internal sealed class RasterAtlas : IDisposable
{
    /// <summary>
    /// Copying onto the page costs time; when a new screen brings many rasters at once, they join over a few frames.
    /// </summary>
    private const long MostPixelsInAFrame = 1 << 19;

    /// <summary>A full page is packed anew at most this often, with only what the last frames drew from it.</summary>
    private const int FramesBetweenRepacks = 60;

    private readonly List<Raster> wanted = [];
    private AtlasPage? page;
    private nint gpuHandle;
    private bool isDrawingOnCard;
    private long frame;
    private long lastRepack = long.MinValue / 2;

    /// <summary>Where on the page to find the raster, if it is there; otherwise it is asked for.</summary>
    public bool TryFind(Raster raster, out SKImage image, out SKPointI corner)
    {
        (image, corner) = (null!, default);
        if (!isDrawingOnCard)
            return false;
        if (raster.Page is { } found)
        {
            raster.SeenFrame = frame;
            (image, corner) = (found.Image, raster.Corner);
            return true;
        }
        if (!raster.IsWanted && AtlasPage.Fits(raster))
        {
            raster.IsWanted = true;
            wanted.Add(raster);
        }
        return false;
    }

    /// <summary>
    /// Starts a frame on a canvas. Only one that a graphics card draws uses the page; a picture taken in memory in
    /// between leaves it as it is.
    /// </summary>
    public void BeginFrame(SKCanvas canvas)
    {
        frame++;
        var gpu = canvas.Context;
        isDrawingOnCard = gpu is not null;
        if (gpu is null)
            return;
        if (gpu.Handle != gpuHandle)
        {
            // A page belongs to the card's context that made it.
            Dispose();
            gpuHandle = gpu.Handle;
        }
        if (wanted.Count == 0 || (page ??= AtlasPage.Create(gpu)) is not { } into)
            return;

        // A raster may have been freed since it was asked for, with the sprite or the text it belonged to.
        wanted.RemoveAll(static raster => raster.IsReleased);
        wanted.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        long pixels = 0;
        foreach (var raster in wanted)
        {
            // What is left over is asked for again when it is next drawn.
            raster.IsWanted = false;
            if (raster.IsReleased || raster.Page is not null || pixels > MostPixelsInAFrame)
                continue;
            pixels += (long)raster.Width * raster.Height;
            Add(raster, into);
        }
        wanted.Clear();
    }

    public void Dispose()
    {
        page?.Dispose();
        page = null;
        foreach (var raster in wanted)
            raster.IsWanted = false;
        wanted.Clear();
    }

    // A full page is packed anew with what is still shown, so that the room of what is gone is free again; until it
    // may be, the raster waits and is drawn on its own.
    private void Add(Raster raster, AtlasPage into)
    {
        if (into.TryAdd(raster) || frame - lastRepack < FramesBetweenRepacks)
            return;
        lastRepack = frame;
        into.Repack(since: frame - 2);
        into.TryAdd(raster);
    }
}

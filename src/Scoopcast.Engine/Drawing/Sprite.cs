using System.Collections.Concurrent;
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>A picture with a size in design units. A drawing is read when first shown and rasterised once for each size.</summary>
public sealed class Sprite : IDisposable
{
    private const int LargestSide = 4096;

    /// <summary>A picture of this many pixels takes 4 MB while it is decoded, whatever slot it is for.</summary>
    private const int MostDecodedPixels = 1 << 20;

    private const float ShrinkHeadroom = 4;

    /// <summary>Left around a trimmed drawing, so that its edge stays smooth when it is turned.</summary>
    private const int ClearBorder = 2;

    /// <summary>A drawing this wide may be mostly clipped away, which its measured bounds do not tell.</summary>
    private const float LargeDrawing = 1024;

    private const int InkSample = 256;

    /// <summary>A sprite with more pixels than this is drawn in strips, side by side, when many are made at once.</summary>
    private const long StripPixels = 96 << 10;

    private readonly Lazy<SKPicture>? drawing;
    private readonly SKImage? bitmap;
    private readonly List<Raster> rasters = [];
    private Raster? wholeBitmap;
    private bool isDisposed;

    // The scales being made in the background, and what has been made there but not yet kept.
    private readonly Lock gate = new();
    private readonly HashSet<float> making = [];
    private readonly List<(float Scale, Raster Raster, bool IsOpaque)> madeAside = [];

    private Sprite(string name, SKRect viewBox, Lazy<SKPicture>? drawing, SKImage? bitmap) =>
        (Name, ViewBox, this.drawing, this.bitmap) = (name, viewBox, drawing, bitmap);

    public string Name { get; }

    /// <summary>The area of the drawing that is shown, in its own coordinates, where y points down.</summary>
    public SKRect ViewBox { get; }

    public Vector2 Size => new(ViewBox.Width, ViewBox.Height);

    internal bool IsDrawing => drawing is not null;

    /// <summary>Nothing shows through. That is found out when the sprite is first drawn.</summary>
    internal bool IsOpaque { get; private set; }

    /// <summary>The sprite at a path such as "ui/icons/gold"; see <see cref="ArtLibrary"/>.</summary>
    public static Sprite Load(string path) =>
        Find(path) ?? throw new FileNotFoundException($"There is no sprite at '{path}'.");

    public static Sprite? Find(string? path) => string.IsNullOrEmpty(path) ? null : ArtLibrary.Current.Find(path);

    /// <param name="record">Gives the drawing when it is first needed.</param>
    public static Sprite FromDrawing(string name, SKRect viewBox, Func<SKPicture> record) =>
        new(name, viewBox, new Lazy<SKPicture>(record), null);

    /// <summary>A sprite whose view box just holds what is drawn.</summary>
    /// <param name="corner">Where the drawing's upper left corner lies in the sprite's coordinates.</param>
    public static Sprite Trimmed(string name, SKPicture whole, SKPoint corner)
    {
        using var recorder = new SKPictureRecorder();
        // Only a recording with a spatial index works out the bounds of its commands.
        whole.Playback(recorder.BeginRecording(whole.CullRect, useRTree: true));
        using var measured = recorder.EndRecording();
        var bounds = measured.CullRect;
        if (MathF.Max(bounds.Width, bounds.Height) > LargeDrawing)
            bounds = InkWithin(measured, bounds);
        SKRect box = SKRectI.Ceiling(SKRect.Inflate(bounds, ClearBorder, ClearBorder), outwards: true);

        var canvas = recorder.BeginRecording(SKRect.Create(box.Size));
        canvas.Translate(-box.Left, -box.Top);
        whole.Playback(canvas);
        box.Offset(corner);
        var picture = new Lazy<SKPicture>(recorder.EndRecording());
        return new Sprite(name, box, picture, null);
    }

    /// <summary>Where a drawing leaves ink within its bounds, found from a small picture of it, to within one of its pixels.</summary>
    private static SKRect InkWithin(SKPicture drawing, SKRect bounds)
    {
        float scale = InkSample / MathF.Max(bounds.Width, bounds.Height);
        using var pixels = new SKBitmap(InkSample, InkSample, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(drawing);
        }
        // The ink found already has a pixel of room all round.
        var ink = Raster.FindInk(pixels);
        if (ink.IsEmpty)
            return bounds;
        var found = new SKRect(
            bounds.Left + ink.Left / scale,
            bounds.Top + ink.Top / scale,
            bounds.Left + ink.Right / scale,
            bounds.Top + ink.Bottom / scale
        );
        return SKRect.Intersect(found, bounds);
    }

    /// <summary>Takes ownership of the image. A pixel is a design unit.</summary>
    public static Sprite FromImage(string name, SKImage image) =>
        new(name, SKRect.Create(image.Width, image.Height), null, image);

    /// <summary>Null unless the bytes are a whole PNG, JPEG or WebP picture.</summary>
    public static Sprite? Decode(string name, ReadOnlySpan<byte> bytes)
    {
        using var pixels = DecodePixels(bytes, asRgba: false);
        return pixels is null ? null : FromImage(name, SKImage.FromBitmap(pixels));
    }

    private static SKBitmap? DecodePixels(ReadOnlySpan<byte> bytes, bool asRgba)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > LargestSide || codec.Info.Height > LargestSide)
            return null;
        var info = asRgba ? codec.Info.WithColorType(SKColorType.Rgba8888) : codec.Info;
        var pixels = new SKBitmap(info.WithAlphaType(SKAlphaType.Premul));
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success)
            return pixels;
        pixels.Dispose();
        return null;
    }

    /// <summary>The size in pixels of the picture that the bytes hold, read from its header alone; null when they hold none.</summary>
    public static Vector2? SizeOf(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new Vector2(codec.Info.Width, codec.Info.Height);
    }

    /// <summary>
    /// How much a picture of <paramref name="size"/> pixels is made smaller to serve a slot of <paramref name="slot"/>
    /// pixels: 1 when it has no more than the slot shows.
    /// </summary>
    /// <param name="stretched">The picture covers the slot, so both of its sides need the slot's pixels; otherwise it is
    /// fitted in, and the one that fills the slot does.</param>
    public static float ShrinkFor(Vector2 size, Vector2 slot, bool stretched)
    {
        var ratio = slot / size;
        return MathF.Min(1, stretched ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
    }

    /// <summary>Whether <see cref="Decode(string, ReadOnlySpan{byte}, Vector2, bool)"/> refuses a picture of that size.</summary>
    /// <inheritdoc cref="ShrinkFor"/>
    public static bool IsTooLargeFor(Vector2 size, Vector2 slot, bool stretched)
    {
        var shrunk = ShrunkFor(size, slot, stretched);
        return size.X * size.Y > MathF.Max(MostDecodedPixels, ShrinkHeadroom * shrunk.X * shrunk.Y);
    }

    private static Vector2 ShrunkFor(Vector2 size, Vector2 slot, bool stretched)
    {
        float shrink = ShrinkFor(size, slot, stretched);
        return Vector2.Max(Vector2.One, new Vector2(MathF.Ceiling(size.X * shrink), MathF.Ceiling(size.Y * shrink)));
    }

    /// <summary>
    /// As <see cref="Decode(string, ReadOnlySpan{byte})"/>, but a picture that has more pixels than a slot shows is made as
    /// small as the slot shows it. It is decoded whole first, so one with more than four times those pixels and more than
    /// <see cref="MostDecodedPixels"/> is refused: a picture that is small in bytes may be huge in pixels.
    /// </summary>
    /// <inheritdoc cref="ShrinkFor"/>
    public static Sprite? Decode(string name, ReadOnlySpan<byte> bytes, Vector2 slot, bool stretched)
    {
        if (SizeOf(bytes) is not { } whole)
            return null;
        if (ShrinkFor(whole, slot, stretched) >= 1)
            return Decode(name, bytes);
        if (IsTooLargeFor(whole, slot, stretched))
            return null;
        var size = ShrunkFor(whole, slot, stretched);
        using var source = DecodePixels(bytes, asRgba: true);
        if (source is null)
            return null;
        using var smaller = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        Shrink(source, smaller);
        return FromImage(name, SKImage.FromBitmap(smaller));
    }

    /// <summary>Gives each pixel of the smaller picture the mean of those that it covers in the larger one.</summary>
    private static void Shrink(SKBitmap larger, SKBitmap smaller)
    {
        var (width, height, smallWidth, smallHeight) = (larger.Width, larger.Height, smaller.Width, smaller.Height);
        int[] column = new int[width];
        int[] columnCount = new int[smallWidth];
        for (int x = 0; x < width; x++)
            columnCount[column[x] = (int)((long)x * smallWidth / width)]++;
        ulong[] sums = new ulong[smallWidth * 4];
        ReadOnlySpan<byte> pixels = larger.GetPixelSpan();
        var target = smaller.GetPixelSpan();
        int rowsSummed = 0;
        for (int y = 0; y < height; y++)
        {
            var source = pixels.Slice(y * larger.RowBytes, width * 4);
            for (int x = 0; x < width; x++)
            {
                int to = column[x] * 4,
                    from = x * 4;
                sums[to] += source[from];
                sums[to + 1] += source[from + 1];
                sums[to + 2] += source[from + 2];
                sums[to + 3] += source[from + 3];
            }
            rowsSummed++;
            int smallRow = (int)((long)y * smallHeight / height);
            if (y + 1 < height && (int)((long)(y + 1) * smallHeight / height) == smallRow)
                continue;
            var into = target.Slice(smallRow * smaller.RowBytes, smallWidth * 4);
            for (int i = 0; i < sums.Length; i++)
            {
                ulong count = (ulong)(columnCount[i / 4] * rowsSummed);
                into[i] = (byte)((sums[i] + count / 2) / count);
            }
            Array.Clear(sums);
            rowsSummed = 0;
        }
    }

    /// <summary>Reads the drawing now instead of when it is first shown.</summary>
    public void Prepare() => _ = drawing?.Value;

    public byte[] EncodePng()
    {
        using var data = ImageAt(1).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The picture at <paramref name="scale"/> pixels to a unit. The sprite keeps owning it.</summary>
    public SKImage ImageAt(float scale)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        return bitmap ?? RasterAt(scale).Image;
    }

    /// <summary>The picture as an image of its own, which lives on when this sprite is disposed.</summary>
    public Sprite Copy()
    {
        using var pixels = ImageAt(1).PeekPixels();
        return FromImage(Name, SKImage.FromPixelCopy(pixels));
    }

    public void Dispose()
    {
        foreach (var raster in rasters)
            raster.Release();
        rasters.Clear();
        if (wholeBitmap is not null)
            wholeBitmap.Release();
        else
            bitmap?.Dispose();
        lock (gate)
        {
            isDisposed = true;
            foreach (var (_, raster, _) in madeAside)
                raster.Release();
            madeAside.Clear();
            // What is still being made in the background reads the drawing, and frees it when done.
            if (making.Count == 0)
                DisposeDrawing();
        }
    }

    /// <summary>As <see cref="ImageAt(float)"/>, but the pixels go when the cache finds them unused.</summary>
    internal Raster RasterAt(float scale, RasterCache cache)
    {
        // Native code would read freed memory and take the whole process down.
        ObjectDisposedException.ThrowIf(isDisposed, this);
        if (bitmap is not null)
            return wholeBitmap ??= new Raster(this, 1, bitmap, bitmap.Info.Rect);
        var raster = RasterAt(scale);
        cache.Touch(raster);
        return raster;
    }

    internal void Drop(Raster raster)
    {
        rasters.Remove(raster);
        raster.Release();
    }

    /// <summary>
    /// The pixels for <paramref name="scale"/> if they are at hand, or have been made in the background meanwhile, or
    /// those of a picture that has no other.
    /// </summary>
    internal Raster? KnownRasterAt(float scale)
    {
        // Native code would read freed memory and take the whole process down.
        ObjectDisposedException.ThrowIf(isDisposed, this);
        if (bitmap is not null)
            return wholeBitmap ??= new Raster(this, 1, bitmap, bitmap.Info.Rect);
        if (madeAside.Count > 0)
            KeepMadeAside();
        foreach (var known in rasters)
        {
            if (known.Scale == scale)
                return known;
        }
        return null;
    }

    /// <summary>Whether the pixels for <paramref name="scale"/> are being made in the background.</summary>
    internal bool IsMakingAt(float scale)
    {
        lock (gate)
            return making.Contains(scale);
    }

    /// <summary>Starts making the pixels for <paramref name="scale"/> on a drawing thread, to be kept once they are asked for.</summary>
    internal void MakeInBackground(float scale)
    {
        // Reading a drawing touches shared files: that stays on this thread.
        Prepare();
        lock (gate)
        {
            if (!making.Add(scale))
                return;
        }
        Background.Draw(() =>
        {
            (Raster Raster, bool IsOpaque)? made = null;
            try
            {
                made = Render(scale);
            }
            finally
            {
                lock (gate)
                {
                    making.Remove(scale);
                    if (isDisposed)
                        made?.Raster.Release();
                    else if (made is { } kept)
                        madeAside.Add((scale, kept.Raster, kept.IsOpaque));
                    if (isDisposed && making.Count == 0)
                        DisposeDrawing();
                }
            }
            return true;
        });
    }

    private void KeepMadeAside()
    {
        lock (gate)
        {
            foreach (var (scale, raster, isOpaque) in madeAside)
            {
                if (rasters.Exists(known => known.Scale == scale))
                    raster.Release();
                else
                    Keep((raster, isOpaque));
            }
            madeAside.Clear();
        }
    }

    /// <summary>Of the pixels at hand, those whose scale comes nearest to <paramref name="scale"/>.</summary>
    internal Raster? NearestRaster(float scale)
    {
        Raster? nearest = null;
        float best = float.MaxValue;
        foreach (var known in rasters)
        {
            float distance = MathF.Abs(MathF.Log(known.Scale / scale));
            if (distance < best)
                (nearest, best) = (known, distance);
        }
        return nearest;
    }

    /// <summary>
    /// Makes the pixels of many sprites at once, on the drawing threads. A large one is drawn in strips on several, so
    /// that the others are not kept waiting for it. Those that were disposed or made in the meantime are passed over.
    /// </summary>
    internal static void Rasterise(List<(Sprite Sprite, float Scale)> wanted)
    {
        wanted.RemoveAll(static want => want.Sprite.isDisposed || want.Sprite.KnownRasterAt(want.Scale) is not null);
        if (wanted.Count == 0)
            return;
        // Reading a drawing touches shared files: that stays on this thread.
        foreach (var (sprite, _) in wanted)
            sprite.Prepare();

        var canvases = new SKBitmap[wanted.Count];
        var unfinished = new int[wanted.Count];
        var strips = new List<(int Sprite, int Top, int Bottom, long Pixels)>();
        var made = new (Raster Raster, bool IsOpaque)[wanted.Count];
        try
        {
            for (int i = 0; i < wanted.Count; i++)
            {
                var (width, height) = wanted[i].Sprite.SideAt(wanted[i].Scale);
                canvases[i] = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                int count = unfinished[i] = (int)
                    Math.Clamp(((long)width * height + StripPixels - 1) / StripPixels, 1, height);
                for (int strip = 0; strip < count; strip++)
                {
                    var (top, bottom) = (height * strip / count, height * (strip + 1) / count);
                    strips.Add((i, top, bottom, (long)width * (bottom - top)));
                }
            }
            // The largest first, one at a time, so that no core is left with a long one at the end.
            strips.Sort(static (a, b) => b.Pixels.CompareTo(a.Pixels));
            Parallel.ForEach(
                Partitioner.Create(0, strips.Count, 1),
                new ParallelOptions { TaskScheduler = Background.Drawing },
                range =>
                {
                    var (i, top, bottom, _) = strips[range.Item1];
                    var (sprite, scale) = wanted[i];
                    sprite.DrawRows(canvases[i], top, bottom);
                    // The last strip of a sprite to be drawn finishes it.
                    if (Interlocked.Decrement(ref unfinished[i]) == 0)
                        made[i] = sprite.Finish(canvases[i], scale);
                }
            );
        }
        finally
        {
            foreach (var canvas in canvases)
                canvas?.Dispose();
        }
        for (int i = 0; i < made.Length; i++)
            wanted[i].Sprite.Keep(made[i]);
    }

    private void DisposeDrawing()
    {
        if (drawing is { IsValueCreated: true })
            drawing.Value.Dispose();
    }

    private Raster RasterAt(float scale)
    {
        foreach (var known in rasters)
        {
            if (known.Scale == scale)
                return known;
        }
        return Keep(Render(scale));
    }

    private Raster Keep((Raster Raster, bool IsOpaque) made)
    {
        IsOpaque = made.IsOpaque;
        rasters.Add(made.Raster);
        return made.Raster;
    }

    /// <summary>How many pixels the sprite has at <paramref name="scale"/>.</summary>
    internal long PixelsAt(float scale)
    {
        var (width, height) = SideAt(scale);
        return (long)width * height;
    }

    private (int Width, int Height) SideAt(float scale) =>
        (
            Math.Clamp((int)MathF.Round(Size.X * scale), 1, LargestSide),
            Math.Clamp((int)MathF.Round(Size.Y * scale), 1, LargestSide)
        );

    // Touches nothing of the sprite's but its drawing, so that many can be made side by side.
    private (Raster Raster, bool IsOpaque) Render(float scale)
    {
        var (width, height) = SideAt(scale);
        using var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        DrawRows(pixels, 0, height);
        return Finish(pixels, scale);
    }

    /// <summary>Draws the rows from <paramref name="top"/> to <paramref name="bottom"/> of the whole picture into them.</summary>
    private void DrawRows(SKBitmap pixels, int top, int bottom)
    {
        using var rows = new SKBitmap();
        var info = pixels.Info.WithSize(pixels.Width, bottom - top);
        if (!rows.InstallPixels(info, pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes))
            throw new InvalidOperationException($"The rows of '{Name}' could not be drawn.");
        using var canvas = new SKCanvas(rows);
        canvas.Clear();
        canvas.Translate(0, -top);
        canvas.Scale(pixels.Width / Size.X, pixels.Height / Size.Y);
        if (drawing is not null)
            canvas.DrawPicture(drawing.Value);
    }

    private (Raster Raster, bool IsOpaque) Finish(SKBitmap pixels, float scale)
    {
        // An image that is known to be opaque is drawn without blending.
        using var view = pixels.PeekPixels();
        bool isOpaque = view.ComputeIsOpaque();
        using var typed = view.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return (new Raster(this, scale, SKImage.FromPixelCopy(typed), Raster.FindInk(pixels)), isOpaque);
    }
}

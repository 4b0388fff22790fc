using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with. The canvas is set to the node's own space with y pointing down, as in
/// SVG, and every colour is faded by the groups above the node.
/// </summary>
public sealed class Painter : IDisposable
{
    private const int MostFilters = 256;
    private const float SmallestRaster = 0.25f;

    /// <summary>A graphic that changes all the time, such as a counter, goes on being drawn afresh.</summary>
    private const int StillSettlingFrames = 90;

    /// <summary>So that a screen full of new graphics spreads the work of picturing them over a few frames.</summary>
    private const int MostStillsInAFrame = 6;

    /// <summary>
    /// Past these, a sprite that has pixels at another scale is drawn from them while the right ones are made in the
    /// background; one that has none is left out, to be made with the others at once.
    /// </summary>
    private const int MostRastersInAFrame = 3;

    private const long MostPixelsInAFrame = 250_000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly SKPaint imagePaint = new();
    private readonly SKRoundRect clipShape = new();
    private readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> filters = [];
    private readonly RasterAtlas atlas = new();
    private Painter? recorder;
    private (int Frame, int Count) stillsMade;
    private SKCanvas? canvas;

    // Pixels that were left out, to be made side by side.
    private readonly List<(Sprite Sprite, float Scale)> later = [];
    private (int Frame, int Count, long Pixels) rastersMade;

    public SKCanvas Canvas => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <summary>From the space being drawn in to pixels.</summary>
    public Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            Canvas.SetMatrix(new SKMatrix(value.M11, value.M21, value.M31, value.M12, value.M22, value.M32, 0, 0, 1));
        }
    }

    public float Alpha { get; set; } = 1;

    /// <summary>Draws everything without colour, as a disabled control looks.</summary>
    public bool Grey { get; set; }

    internal RasterCache Rasters { get; } = new();

    /// <summary>Every sprite is drawn, and from pixels of its own scale, as a picture that is kept must be.</summary>
    internal bool IsExact { get; set; }

    /// <summary>A sprite without pixels may be left out of this frame.</summary>
    internal bool MayLeaveOut { get; set; }

    /// <summary>Sprites were left out for want of pixels, and the frame is to be put off until they are made.</summary>
    internal bool LeftOut { get; private set; }

    /// <summary>Draws pictures of graphics for <see cref="Still{TLook}"/>, unfaded and in colour.</summary>
    internal Painter Recorder => recorder ??= new Painter();

    private float ViewScale { get; set; } = 1;

    /// <summary>Whether a graphic whose look last changed in frame <paramref name="since"/> may be pictured now.</summary>
    internal bool MayMakeStill(int since)
    {
        if (Time.Frame - since < StillSettlingFrames)
            return false;
        if (stillsMade.Frame != Time.Frame)
            stillsMade = (Time.Frame, 0);
        return stillsMade.Count++ < MostStillsInAFrame;
    }

    /// <summary>Starts drawing on a canvas that shows a design unit as <paramref name="viewScale"/> pixels.</summary>
    public void Begin(SKCanvas target, float viewScale)
    {
        (canvas, ViewScale, Alpha, Grey) = (target, viewScale, 1, false);
        Matrix = Matrix3x2.CreateScale(viewScale);
        atlas.BeginFrame(target);
    }

    /// <summary>Makes, side by side, the pixels that were left out.</summary>
    internal void MakeWanted()
    {
        LeftOut = false;
        if (later.Count == 0)
            return;
        Sprite.Rasterise(later);
        later.Clear();
    }

    /// <summary>The shared paint, set to fill. It is good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        if (Grey)
        {
            float light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
            color = new Color(light, light, light, color.A);
        }
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return shapePaint;
    }

    /// <summary>The shared paint, set to stroke with round joins and caps.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    public void DrawSprite(Sprite sprite, SKRect area, Color tint, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        if (tint.A * Alpha <= 0 || area.Width <= 0 || area.Height <= 0 || Canvas.QuickReject(area))
            return;
        float stretch = MathF.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
        if (RasterOf(sprite, stretch) is not { } raster)
            return;
        // A mask needs its clear pixels too.
        bool isMask = blend != SKBlendMode.SrcOver;
        var ink = isMask ? SKRectI.Create(raster.Width, raster.Height) : raster.Ink;
        var (across, down) = (area.Width / raster.Width, area.Height / raster.Height);
        var place = SKRect.Create(
            area.Left + ink.Left * across,
            area.Top + ink.Top * down,
            ink.Width * across,
            ink.Height * down
        );
        var (image, source) = isMask ? (raster.Image, ink) : Source(raster, ink);
        var outer = Matrix;
        if (!IsPixelForPixel(place, ink, outer))
        {
            Canvas.DrawImage(image, source, place, Smooth, ImagePaint(tint, blend));
            return;
        }
        // Pixel for pixel, on whole pixels, mirrored or not: as sharp as it gets, and smoothing would only cost time.
        var corner = Vector2.Round(Vector2.Transform(new Vector2(place.Left, place.Top), outer));
        Matrix = new Matrix3x2(MathF.Sign(outer.M11), 0, 0, MathF.Sign(outer.M22), corner.X, corner.Y);
        Canvas.DrawImage(
            image,
            source,
            SKRect.Create(ink.Width, ink.Height),
            SKSamplingOptions.Default,
            ImagePaint(tint, blend)
        );
        Matrix = outer;
    }

    /// <summary>
    /// For an area that keeps its size: unless it is turned or scaled, the sprite is rasterised for exactly that size
    /// and put on whole pixels, which is both sharper and quicker.
    /// </summary>
    public void DrawSharp(Sprite sprite, SKRect area, Color tint)
    {
        var outer = Matrix;
        float stretch = area.Width / sprite.Size.X;
        bool isPlain = outer is { M12: 0, M21: 0 } && outer.M11 == ViewScale && outer.M22 == ViewScale;
        if (!isPlain || !sprite.IsDrawing || MathF.Abs(sprite.Size.Y * stretch - area.Height) > 0.01f)
        {
            DrawSprite(sprite, area, tint);
            return;
        }
        if (tint.A * Alpha <= 0 || stretch <= 0 || Canvas.QuickReject(area))
            return;

        var corner = Vector2.Transform(new Vector2(area.Left, area.Top), outer);
        Matrix = Matrix3x2.CreateTranslation(Vector2.Round(corner));
        if (RasterAt(sprite, ViewScale * stretch, mayStandIn: false) is not { } raster)
        {
            Matrix = outer;
            return;
        }
        var (image, source) = Source(raster, raster.Ink);
        Canvas.DrawImage(image, source, raster.Ink, SKSamplingOptions.Default, ImagePaint(tint, SKBlendMode.SrcOver));
        Matrix = outer;
    }

    /// <summary>Draws the sprite's view box where <paramref name="placement"/> puts it.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 placement, Color tint)
    {
        var outer = Matrix;
        Matrix = placement * outer;
        DrawSprite(sprite, sprite.ViewBox, tint);
        Matrix = outer;
    }

    /// <summary>Stretches the middle of a sprite and keeps its borders as they are drawn, or shrinks them alike where the area is narrower than both.</summary>
    public void DrawSliced(Sprite sprite, SKRect area, Insets border, Color tint)
    {
        if (RasterOf(sprite, 1) is not { } raster)
            return;
        var (width, height) = (raster.Width, raster.Height);
        float density = width / sprite.Size.X;
        var pixels = new SKRect(area.Left * density, area.Top * density, area.Right * density, area.Bottom * density);
        float left = MathF.Round(border.Left * density),
            right = MathF.Round(border.Right * density);
        float top = MathF.Round(border.Top * density),
            bottom = MathF.Round(border.Bottom * density);
        float narrow = MathF.Min(1, pixels.Width / MathF.Max(1, left + right));
        float low = MathF.Min(1, pixels.Height / MathF.Max(1, top + bottom));
        ReadOnlySpan<float> fromX = [0, left, width - right, width];
        ReadOnlySpan<float> fromY = [0, top, height - bottom, height];
        ReadOnlySpan<float> toX =
        [
            pixels.Left,
            pixels.Left + left * narrow,
            pixels.Right - right * narrow,
            pixels.Right,
        ];
        ReadOnlySpan<float> toY = [pixels.Top, pixels.Top + top * low, pixels.Bottom - bottom * low, pixels.Bottom];

        var (image, whole) = Source(raster, SKRectI.Create(width, height));
        var paint = ImagePaint(tint, SKBlendMode.SrcOver);
        var outer = Matrix;
        Matrix = Matrix3x2.CreateScale(1 / density) * outer;
        // Nine pieces of one image, which the graphics card draws as one.
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                from.Offset(whole.Left, whole.Top);
                if (to.Width > 0 && to.Height > 0 && from.Width > 0 && from.Height > 0)
                    Canvas.DrawImage(image, from, to, Smooth, paint);
            }
        }
        Matrix = outer;
    }

    /// <summary>Draws a slanted bright band, from outside the area's left at position 0 to outside its right at 1.</summary>
    public void DrawShine(SKRect area, float position, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        float band = MathF.Max(area.Width * 0.22f, 16);
        float lean = area.Height / 4;
        float x = float.Lerp(area.Left - band - lean, area.Right + band + lean, position);
        var paint = Stroke(Color.White.WithAlpha(0.55f), band);
        paint.BlendMode = blend;
        Canvas.DrawLine(x + lean, area.Top, x - lean, area.Bottom, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>Clips to a rectangle with round corners until the canvas is restored.</summary>
    public void Clip(SKRect area, float cornerRadius, SKClipOperation operation = SKClipOperation.Intersect)
    {
        if (cornerRadius <= 0)
        {
            Canvas.ClipRect(area, operation);
            return;
        }
        clipShape.SetRect(area, cornerRadius, cornerRadius);
        Canvas.ClipRoundRect(clipShape, operation, antialias: true);
    }

    public void Dispose()
    {
        clipShape.Dispose();
        shapePaint.Dispose();
        imagePaint.Dispose();
        ClearFilters();
        atlas.Dispose();
        recorder?.Dispose();
    }

    // Sizes go in steps of √2 from the view's own scale: exact at rest, and few while something grows or shrinks.
    private Raster? RasterOf(Sprite sprite, float stretch)
    {
        var matrix = Matrix;
        float zoom = MathF.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        float relative = MathF.Max(SmallestRaster, zoom * stretch / ViewScale);
        float step = MathF.Ceiling(2 * MathF.Log2(relative) - 0.4f);
        return RasterAt(sprite, ViewScale * MathF.Pow(2, step / 2), mayStandIn: true);
    }

    /// <summary>Null when the sprite is left out of this drawing of the frame.</summary>
    /// <param name="mayStandIn">Pixels at another scale may serve until the right ones are made.</param>
    private Raster? RasterAt(Sprite sprite, float scale, bool mayStandIn)
    {
        if (sprite.KnownRasterAt(scale) is null && !IsExact)
        {
            if (rastersMade.Frame != Time.Frame)
                rastersMade = (Time.Frame, 0, 0);
            long pixels = sprite.PixelsAt(scale);
            bool isOver = rastersMade.Count >= MostRastersInAFrame || rastersMade.Pixels + pixels > MostPixelsInAFrame;
            if ((isOver || sprite.IsMakingAt(scale)) && mayStandIn && sprite.NearestRaster(scale) is { } near)
            {
                sprite.MakeInBackground(scale);
                Rasters.Touch(near);
                return near;
            }
            if (isOver && MayLeaveOut)
            {
                if (!later.Contains((sprite, scale)))
                    later.Add((sprite, scale));
                LeftOut = true;
                return null;
            }
            (rastersMade.Count, rastersMade.Pixels) = (rastersMade.Count + 1, rastersMade.Pixels + pixels);
        }
        return sprite.RasterAt(scale, Rasters);
    }

    /// <summary>True when the pixels of <paramref name="ink"/> would land unturned and unscaled, within half a pixel.</summary>
    private static bool IsPixelForPixel(SKRect place, SKRectI ink, in Matrix3x2 matrix) =>
        matrix is { M12: 0, M21: 0 }
        && MathF.Abs(MathF.Abs(place.Width * matrix.M11) - ink.Width) < 0.5f
        && MathF.Abs(MathF.Abs(place.Height * matrix.M22) - ink.Height) < 0.5f;

    /// <summary>The image to draw the raster's <paramref name="part"/> from, and where that lies in it.</summary>
    private (SKImage Image, SKRect Part) Source(Raster raster, SKRectI part)
    {
        if (atlas.TryFind(raster, out var page, out var corner))
            return (page, SKRect.Create(part.Left + corner.X, part.Top + corner.Y, part.Width, part.Height));
        return (raster.Image, part);
    }

    private SKPaint ImagePaint(Color tint, SKBlendMode blend)
    {
        imagePaint.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        imagePaint.BlendMode = blend;
        imagePaint.ColorFilter = tint.WithAlpha(1) == Color.White && !Grey ? null : FilterFor(tint);
        return imagePaint;
    }

    private SKColorFilter FilterFor(Color tint)
    {
        // Nearly equal tints share a filter, so that a fading colour does not make one every frame.
        var key = ((uint)tint.ToSkia() & 0xfcfcfc, Grey);
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count == MostFilters)
            ClearFilters();

        float[] matrix = new float[20];
        ReadOnlySpan<float> channels = [tint.R, tint.G, tint.B];
        ReadOnlySpan<float> lightness = [0.3f, 0.59f, 0.11f];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                matrix[row * 5 + column] = channels[row] * (Grey ? lightness[column] : (row == column ? 1 : 0));
        }
        matrix[18] = 1;
        return filters[key] = SKColorFilter.CreateColorMatrix(matrix);
    }

    private void ClearFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}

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

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly SKPaint imagePaint = new();
    private readonly SKRoundRect clipShape = new();
    private readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> filters = [];
    private SKCanvas? canvas;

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

    private float ViewScale { get; set; } = 1;

    /// <summary>Starts drawing on a canvas that shows a design unit as <paramref name="viewScale"/> pixels.</summary>
    public void Begin(SKCanvas target, float viewScale)
    {
        (canvas, ViewScale, Alpha, Grey) = (target, viewScale, 1, false);
        Matrix = Matrix3x2.CreateScale(viewScale);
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
        var raster = RasterOf(sprite, stretch);
        // A mask needs its clear pixels too.
        var ink = blend == SKBlendMode.SrcOver ? raster.Ink : SKRectI.Create(raster.Image.Width, raster.Image.Height);
        var (across, down) = (area.Width / raster.Image.Width, area.Height / raster.Image.Height);
        var place = SKRect.Create(
            area.Left + ink.Left * across,
            area.Top + ink.Top * down,
            ink.Width * across,
            ink.Height * down
        );
        Canvas.DrawImage(raster.Image, ink, place, Smooth, ImagePaint(tint, blend));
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
        var raster = sprite.RasterAt(ViewScale * stretch, Rasters);
        Canvas.DrawImage(
            raster.Image,
            raster.Ink,
            raster.Ink,
            SKSamplingOptions.Default,
            ImagePaint(tint, SKBlendMode.SrcOver)
        );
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

    /// <summary>Stretches the middle of a sprite and keeps its borders as they are drawn.</summary>
    public void DrawSliced(Sprite sprite, SKRect area, Insets border, Color tint)
    {
        var image = RasterOf(sprite, 1).Image;
        float density = image.Width / sprite.Size.X;
        var middle = SKRectI.Round(
            new SKRect(
                border.Left * density,
                border.Top * density,
                image.Width - border.Right * density,
                image.Height - border.Bottom * density
            )
        );
        var outer = Matrix;
        Matrix = Matrix3x2.CreateScale(1 / density) * outer;
        var pixels = new SKRect(area.Left * density, area.Top * density, area.Right * density, area.Bottom * density);
        Canvas.DrawImageNinePatch(image, middle, pixels, SKFilterMode.Linear, ImagePaint(tint, SKBlendMode.SrcOver));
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
    }

    // Sizes go in steps of √2 from the view's own scale: exact at rest, and few while something grows or shrinks.
    private Raster RasterOf(Sprite sprite, float stretch)
    {
        var matrix = Matrix;
        float zoom = MathF.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        float relative = MathF.Max(SmallestRaster, zoom * stretch / ViewScale);
        float step = MathF.Ceiling(2 * MathF.Log2(relative) - 0.4f);
        return sprite.RasterAt(ViewScale * MathF.Pow(2, step / 2), Rasters);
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

using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>The way in which a <see cref="Picture"/> is revealed as its fill amount grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Shows a sprite, tinted by its colour. It starts at the sprite's own size; with no sprite it draws nothing.</summary>
public sealed class Picture : Graphic
{
    private SKSize? lastSize;
    private (SKPath Path, SKRect Area, float Degrees)? wedge;

    public Picture(Sprite? sprite = null)
    {
        Sprite = sprite;
        Node.Name = sprite is null ? nameof(Picture) : Path.GetFileName(sprite.Name);
        SetNativeSize();
    }

    public Picture(string path)
        : this(Sprite.Load(path)) { }

    public Sprite? Sprite { get; set; }

    /// <summary>Off: the sprite is stretched over the rectangle. On: it is as large as fits, centred.</summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>Makes the picture nine-sliced: these edges keep their size while the middle stretches.</summary>
    public Insets? Border { get; set; }

    /// <summary>Repeats the sprite over the rectangle, shifted by this many sprite sizes.</summary>
    public Vector2? TileOffset { get; set; }

    public FillDirection FillDirection { get; set; }

    public float FillAmount { get; set; } = 1;

    /// <summary>Where a bright band crosses the picture, from 0 at the left to 1 at the right; at both ends it is gone.</summary>
    public float Shine { get; set; }

    internal override bool HidesWhatIsBehind =>
        Sprite is { IsOpaque: true } && Alpha >= 1 && FillAmount >= 1 && (!KeepAspect || Sprite.Size == Node.Size);

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void Draw(Painter painter, SKRect area)
    {
        if (Sprite is not { } sprite || FillAmount <= 0)
            return;
        if (KeepAspect && Border is null && TileOffset is null)
            area = area.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));

        var canvas = painter.Canvas;
        int saved = canvas.SaveCount;
        bool shines = Shine is > 0 and < 1;
        if (FillAmount < 1 || shines || TileOffset is not null)
        {
            canvas.Save();
            ClipToFill(painter, area);
        }
        if (shines)
            canvas.SaveLayer();

        if (Border is { } border)
            painter.DrawSliced(sprite, area, border, Color);
        else if (TileOffset is { } offset)
            DrawTiles(painter, sprite, area, offset);
        else if (area.Size == (lastSize ??= area.Size))
            painter.DrawSharp(sprite, area, Color);
        else
            painter.DrawSprite(sprite, area, Color);
        lastSize = area.Size;

        if (shines)
            painter.DrawShine(area, Shine, SKBlendMode.SrcATop);
        canvas.RestoreToCount(saved);
    }

    private void DrawTiles(Painter painter, Sprite sprite, SKRect area, Vector2 offset)
    {
        var size = sprite.Size;
        float left = area.Left - (offset.X - MathF.Floor(offset.X)) * size.X;
        float top = area.Top + (offset.Y - MathF.Ceiling(offset.Y)) * size.Y;
        for (float y = top; y < area.Bottom; y += size.Y)
        {
            for (float x = left; x < area.Right; x += size.X)
                painter.DrawSprite(sprite, SKRect.Create(x, y, size.X, size.Y), Color);
        }
    }

    private SKPath Wedge(SKRect area, float degrees)
    {
        if (wedge is { } known && known.Area == area && known.Degrees == degrees)
            return known.Path;
        wedge?.Path.Dispose();
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, MathF.Min(degrees, 359.9f), false);
        return (wedge = (builder.Detach(), area, degrees)).Value.Path;
    }

    private void ClipToFill(Painter painter, SKRect area)
    {
        float amount = MathF.Min(FillAmount, 1);
        if (FillDirection == FillDirection.Clockwise && amount < 1)
        {
            painter.Canvas.ClipPath(Wedge(area, MathF.Round(360 * amount)), antialias: true);
            return;
        }
        painter.Canvas.ClipRect(
            FillDirection switch
            {
                FillDirection.Left => area with { Left = area.Right - area.Width * amount },
                FillDirection.Up => area with { Top = area.Bottom - area.Height * amount },
                FillDirection.Down => area with { Bottom = area.Top + area.Height * amount },
                _ => area with { Right = area.Left + area.Width * amount },
            }
        );
    }
}

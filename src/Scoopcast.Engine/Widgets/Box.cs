/*
 * Draws a rounded rectangle with an optional bright band and outline. Draw packs the settings into
 * a Look and offers it to the still; only when TryDraw returns false does DrawShapes paint the
 * canvas directly. The still is disposed with the box.
 */
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>A filled rectangle with round corners and an outline, sharp at any size.</summary>
public sealed class Box : Graphic
{
    /// <summary>A corner radius that makes the short sides half circles.</summary>
    public const float Round = float.MaxValue;

    private readonly Still<Look> still = new();

    public Box(Color color, float cornerRadius = 0) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>The outline lies inside the rectangle and fades with the fill.</summary>
    public float OutlineWidth { get; set; }

    /// <inheritdoc cref="Picture.Shine"/>
    public float Shine { get; set; }

    /// <summary>
    /// Round corners leave gaps, and the outer half of an outline has no fill beneath it, so a
    /// translucent one shows the background.
    /// </summary>
    internal override bool HidesWhatIsBehind => Alpha >= 1 && CornerRadius == 0 && OutlineWidth == 0;

    public Box Outlined(Color color, float width)
    {
        (OutlineColor, OutlineWidth) = (color, width);
        return this;
    }

    protected internal override void Draw(Painter painter, SKRect area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var look = new Look(Color, CornerRadius, OutlineColor, OutlineWidth, Shine);
        if (!still.TryDraw(painter, this, area, look, margin: 2))
            DrawShapes(painter, area);
    }

    protected override void OnDestroyed() => still.Dispose();

    private void DrawShapes(Painter painter, SKRect area)
    {
        var canvas = painter.Canvas;
        // A stroke straddles its path, so the path moves in by half the width: with an outline of
        // 4, a box 100 wide gets a path 96 wide.
        area.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
        // Caps Round at half the short side, 20 for 200 by 40; the 0 covers an outline wider than
        // the box.
        float radius = MathF.Max(0, MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2));
        canvas.DrawRoundRect(area, radius, radius, painter.Fill(Color));
        if (Shine is > 0 and < 1)
        {
            // The clip is lifted again before the outline, whose outer half it would cut off.
            canvas.Save();
            painter.Clip(area, radius);
            painter.DrawShine(area, Shine);
            canvas.Restore();
        }
        if (OutlineWidth > 0)
            canvas.DrawRoundRect(
                area,
                radius,
                radius,
                painter.Stroke(OutlineColor.WithAlpha(OutlineColor.A * Alpha), OutlineWidth)
            );
    }

    private readonly record struct Look(
        Color Color,
        float CornerRadius,
        Color Outline,
        float OutlineWidth,
        float Shine
    );
}

/*
 * Paints a track, a coloured fill over it and an ink outline on top. Draw first offers the current
 * values to the Still, and calls DrawBar only when TryDraw returns false. Look carries the amount
 * and the two colours, which are all that DrawBar reads from the bar's own properties.
 */
using SkiaSharp;

namespace Scoopcast.Game;

/// <summary>A round-ended bar that fills from the left with its colour.</summary>
public sealed class ProgressBar : Graphic
{
    private readonly Still<Look> still = new();

    public ProgressBar(Color fill) => Color = fill;

    /// <summary>From 0 to 1.</summary>
    public float FillAmount { get; set; }

    public Color TrackColor { get; set; } = Palette.PanelShade;

    public Tween TweenFill(float to, float seconds) =>
        this.TweenValue(() => FillAmount, value => FillAmount = value, to, seconds);

    protected override void Draw(Painter painter, SKRect area)
    {
        if (!still.TryDraw(painter, this, area, new Look(FillAmount, Color, TrackColor), margin: 2))
            DrawBar(painter, area);
    }

    protected override void OnDestroyed() => still.Dispose();

    private void DrawBar(Painter painter, SKRect area)
    {
        var canvas = painter.Canvas;
        float outline = area.Height >= 32 ? Theme.Outline : Theme.ThinOutline;
        // A stroke is centred on its path, so insetting by half its width keeps the outline's
        // outer edge within the rectangle.
        area.Inflate(-outline / 2, -outline / 2);
        float radius = area.Height / 2;
        canvas.DrawRoundRect(area, radius, radius, painter.Fill(TrackColor));
        if (FillAmount > 0)
        {
            float end = area.Left + area.Width * MathF.Min(FillAmount, 1);
            canvas.Save();
            // The fill is the full-length shape cut off at its end, so the left cap keeps its
            // curve however small the amount is.
            canvas.ClipRect(area with { Right = end });
            canvas.DrawRoundRect(area, radius, radius, painter.Fill(Color));
            canvas.Restore();

            float glintY = area.Top + area.Height * 0.32f;
            var glint = painter.Stroke(Color.White.WithAlpha(0.55f), area.Height * 0.16f);
            // The glint needs more than two radii of fill. A bar of 200 by 36 is inset to 195 by
            // 31, so it appears above about 0.16.
            if (end - area.Left > 2 * radius)
                canvas.DrawLine(area.Left + radius, glintY, end - radius, glintY, glint);
        }
        canvas.DrawRoundRect(area, radius, radius, painter.Stroke(Palette.Ink, outline));
    }

    private readonly record struct Look(float FillAmount, Color Color, Color Track);
}

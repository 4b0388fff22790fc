/*
 * Builds the band and caption as children, and paints only the two tails itself. Draw falls back
 * to DrawTails when the Still's TryDraw returns false. One path serves both tails, mirrored by the
 * matrix, and is disposed with the Still when the ribbon is destroyed.
 */
using SkiaSharp;

namespace Scoopcast.Game;

/// <summary>A title on a band with swallow-tail ends, which reach beyond its rectangle.</summary>
public sealed class Ribbon : Graphic
{
    private readonly Tone tone;

    /// <summary>How far the tails reach beyond the rectangle, with their outline.</summary>
    private const float TailReach = 48;

    private readonly SKPath tail = SKPath.ParseSvgPathData("M30 -22H-42L-24 14-42 50H30Z");
    private readonly Still<Tone> still = new();

    public Ribbon(Label caption, Tone tone)
    {
        (Caption, this.tone, caption.Wrap) = (caption, tone, false);
        this.Add(new Slab(tone, 26, 9) { IsGlossy = true }.Fill(), caption.Fill(new Insets(26, 0, 26, 8)));
    }

    public Label Caption { get; }

    protected override void OnDestroyed()
    {
        still.Dispose();
        tail.Dispose();
    }

    protected override void Draw(Painter painter, SKRect area)
    {
        if (!still.TryDraw(painter, this, area, tone, TailReach))
            DrawTails(painter, area);
    }

    private void DrawTails(Painter painter, SKRect area)
    {
        var outer = painter.Matrix;
        for (int side = -1; side <= 1; side += 2)
        {
            // Side -1 keeps the path as it is at the left edge, and side 1 mirrors it at the
            // right. At a height of 84 the vertical scale is 1, and the tails end 8 below the
            // rectangle.
            painter.Matrix =
                Matrix3x2.CreateScale(-side, area.Height / 84)
                * Matrix3x2.CreateTranslation(area.MidX + side * area.Width / 2, area.MidY)
                * outer;
            painter.Canvas.DrawPath(tail, painter.Fill(tone.Lip));
            painter.Canvas.DrawPath(tail, painter.Stroke(Palette.Ink, Theme.Outline));
        }
    }
}

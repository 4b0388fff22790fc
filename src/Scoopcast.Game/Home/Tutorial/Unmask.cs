/*
 * Paints a dimmed view with a rounded, outlined opening at its node's rectangle, which Fit moves
 * and sizes to surround FitTarget.
 */
using SkiaSharp;

namespace Scoopcast.Game;

/// <summary>Darkens the whole view but for its own rectangle, which it can fit around another node.</summary>
public sealed class Unmask : Graphic
{
    private const float Margin = 8;
    private const float CornerRadius = 26;

    public Node? FitTarget { get; set; }

    public void Fit()
    {
        if (!FitTarget.IsAlive())
            return;
        var target = FitTarget.WorldRect;
        // The margin counts on both sides, so a 100 by 40 target gets a 116 by 56 opening.
        Node.Size = target.Size + new Vector2(2 * Margin);
        Node.Position = target.Center;
    }

    protected override void Draw(Painter painter, SKRect area)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        painter.Clip(area, CornerRadius, SKClipOperation.Difference);
        canvas.DrawPaint(painter.Fill(Palette.Dimmer));
        // Lifts the clip first, or the inner half of the outline would be cut away.
        canvas.Restore();
        canvas.DrawRoundRect(area, CornerRadius, CornerRadius, painter.Stroke(Palette.Lemon, Theme.Outline));
    }
}

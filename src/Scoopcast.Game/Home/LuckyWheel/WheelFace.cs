using SkiaSharp;

namespace Scoopcast.Game;

/// <summary>The wheel's painted wedges, the first at the top and the last in gold, with a peg between every two.</summary>
public sealed class WheelFace(int slots) : Graphic
{
    private const float PegInset = 16;
    private const float PegRadius = 8;

    private readonly Tone[] tones = [Tone.Pink, Tone.Mint, Tone.Lilac, Tone.Sky, Tone.Pink, Tone.Mint, Tone.Lilac];

    public float SlotDegrees => 360f / slots;

    protected override void Draw(Painter painter, SKRect area)
    {
        var canvas = painter.Canvas;
        var hub = new SKPoint(area.MidX, area.MidY);
        float radius = area.Width / 2;
        for (int slot = 0; slot < slots; slot++)
        {
            var tone = slot == slots - 1 ? Tone.Gold : tones[slot % tones.Length];
            canvas.DrawArc(area, EdgeAngle(slot), -SlotDegrees, useCenter: true, painter.Fill(tone.Face));
        }
        canvas.DrawCircle(hub, radius * 0.38f, painter.Fill(Color.White.WithAlpha(0.35f)));
        for (int slot = 0; slot < slots; slot++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(EdgeAngle(slot)));
            var peg = hub + new SKPoint(cos * (radius - PegInset), sin * (radius - PegInset));
            canvas.DrawLine(
                hub,
                hub + new SKPoint(cos * radius, sin * radius),
                painter.Stroke(Palette.Ink, Theme.ThinOutline)
            );
            canvas.DrawCircle(peg, PegRadius, painter.Fill(Palette.Panel));
            canvas.DrawCircle(peg, PegRadius, painter.Stroke(Palette.Ink, Theme.ThinOutline));
        }
    }

    /// <summary>Where a slot begins, in the canvas's degrees, which run clockwise from the right.</summary>
    private float EdgeAngle(int slot) => -90 - (slot - 0.5f) * SlotDegrees;
}

using SkiaSharp;

namespace Scoopcast.Game;

/// <summary>An outlined block with a darker lip along its foot: the body of panels and buttons.</summary>
public sealed class Slab(Tone tone, float radius, float lip) : Graphic
{
    private const float ShadowDrop = 10;

    private readonly Still<Look> still = new();

    public Tone Tone { get; set; } = tone;

    /// <summary>How far the face is pressed down onto the lip.</summary>
    public float Sink { get; set; }

    public bool HasShadow { get; init; }

    /// <summary>A sweet's look: a white glint, and a line between face and lip.</summary>
    public bool IsGlossy { get; init; }

    /// <inheritdoc cref="Picture.Shine"/>
    public float Shine { get; set; }

    protected override void Draw(Painter painter, SKRect area)
    {
        if (!still.TryDraw(painter, this, area, new Look(Tone, Sink, Shine, Color), ShadowDrop + Theme.Outline))
            DrawShapes(painter, area);
    }

    protected override void OnDestroyed() => still.Dispose();

    private void DrawShapes(Painter painter, SKRect area)
    {
        var canvas = painter.Canvas;
        area.Inflate(-Theme.Outline / 2, -Theme.Outline / 2);
        area.Top += Sink;
        var face = area with { Bottom = area.Bottom - lip + Sink };
        float corner = MathF.Min(radius, MathF.Min(face.Width, face.Height) / 2);

        // Only the foot of the shadow and of the lip shows, and large fills are what a frame costs.
        var foot = area with
        {
            Top = MathF.Max(area.Top, face.Bottom - 2 * corner),
        };
        if (HasShadow)
            canvas.DrawRoundRect(
                foot with
                {
                    Bottom = foot.Bottom + ShadowDrop,
                },
                corner,
                corner,
                Paint(Palette.Shadow)
            );
        canvas.DrawRoundRect(foot, corner, corner, Paint(Tone.Lip));
        canvas.DrawRoundRect(face, corner, corner, Paint(Tone.Face));
        if (Shine is > 0 and < 1)
        {
            canvas.Save();
            painter.Clip(face, corner);
            painter.DrawShine(face, Shine);
            canvas.Restore();
        }
        if (IsGlossy && face.Width > 3 * corner)
        {
            var start = new SKPoint(face.Left + corner * 0.8f, face.Top + 11);
            var glint = painter.Stroke(Color.White.WithAlpha(0.7f * Alpha), 6);
            canvas.DrawLine(start, start + new SKPoint(MathF.Min(56, face.Width / 5), 0), glint);
        }

        var ink = painter.Stroke(Palette.Ink.WithAlpha(Alpha), Theme.Outline);
        canvas.DrawRoundRect(area, corner, corner, ink);
        if (IsGlossy && lip - Sink > 2 * Theme.Outline)
            canvas.DrawRoundRect(face, corner, corner, ink);

        SKPaint Paint(Color color) => painter.Fill(color * Color);
    }

    private readonly record struct Look(Tone Tone, float Sink, float Shine, Color Color);
}

using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>A line with round ends through points in the node's own space.</summary>
public sealed class Polyline : Graphic
{
    public List<Vector2> Points { get; } = [];

    public float Thickness { get; set; } = 5;

    /// <summary>The length of a dash and the gap after it; 0 for a solid line.</summary>
    public float DashPeriod { get; set; }

    /// <summary>How far the dashes are shifted towards the line's start, in periods.</summary>
    public float DashOffset { get; set; }

    protected internal override void Draw(Painter painter, SKRect area)
    {
        var paint = painter.Stroke(Color, Thickness);
        float dash = -(DashOffset - MathF.Floor(DashOffset)) * DashPeriod;
        for (int i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            float length = Vector2.Distance(from, to);
            if (DashPeriod <= 0)
            {
                DrawPart(0, 1);
                continue;
            }
            for (; dash < length; dash += DashPeriod)
            {
                if (length > 0 && dash + DashPeriod / 2 > 0)
                    DrawPart(MathF.Max(0, dash / length), MathF.Min(1, (dash + DashPeriod / 2) / length));
            }
            // The last dash may go on round the corner.
            dash -= length + DashPeriod;

            void DrawPart(float start, float end)
            {
                var (a, b) = (Vector2.Lerp(from, to, start), Vector2.Lerp(from, to, end));
                painter.Canvas.DrawLine(a.X, -a.Y, b.X, -b.Y, paint);
            }
        }
    }
}

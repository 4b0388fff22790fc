using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>A line with round ends through points in the node's own space.</summary>
public sealed class Polyline : Graphic
{
    public List<Vector2> Points { get; } = [];

    public float Thickness { get; set; } = 5;

    protected internal override void Draw(Painter painter, SKRect area)
    {
        var paint = painter.Stroke(Color, Thickness);
        for (int i = 1; i < Points.Count; i++)
            painter.Canvas.DrawLine(Points[i - 1].X, -Points[i - 1].Y, Points[i].X, -Points[i].Y, paint);
    }
}

namespace Scoopcast.Game;

/// <summary>Bends a line into a ring, clockwise from the top.</summary>
public sealed class UICircularLineRenderer(Polyline line) : Component
{
    // The ring overlaps its start, so that no seam shows.
    private const float SweepDegrees = 380;

    public Polyline Line { get; } = line;
    public float width { get; set; } = 2;
    public float radius { get; set; } = 10;
    public int segments { get; set; } = 50;

    public void CreatePoints()
    {
        Line.Thickness = width;
        Line.Points.Clear();
        for (int i = 0; i <= segments; i++)
            Line.Points.Add(MyUtils.RotateVector2(new Vector2(0, radius), -i * SweepDegrees / Math.Max(1, segments)));
    }
}

namespace Scoopcast.ContentBuilder;

/// <summary>A value that glides through evenly spaced points: <c>300&gt;900&gt;600</c>, <c>C5&gt;G5</c>, <c>x4&gt;x1</c>.</summary>
/// <param name="followsNote">The points are multiples of the frequency of the note being played.</param>
internal sealed class Curve(float[] points, bool followsNote = false)
{
    public bool IsFlat => points.Length == 1;

    public static Curve Parse(string text, Statement where) =>
        new(
            [
                .. text.Split('>')
                    .Select(point =>
                        Note.Parse(point) is { } note ? Note.Frequency(note) : where.ToNumber(point.TrimStart('x'))
                    ),
            ],
            text.StartsWith('x')
        );

    /// <summary>The value at a position from 0 (the start) to 1 (the end).</summary>
    public float At(float position)
    {
        if (IsFlat)
            return points[0];
        float place = position * (points.Length - 1);
        int index = Math.Min((int)place, points.Length - 2);
        return float.Lerp(points[index], points[index + 1], place - index);
    }

    /// <summary>The value as a frequency, for a layer that is being played.</summary>
    public float Hertz(float position, in Stroke stroke) =>
        At(position) * stroke.Detune * (followsNote ? stroke.Frequency : 1);
}

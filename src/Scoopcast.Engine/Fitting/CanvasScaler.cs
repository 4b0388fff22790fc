namespace Scoopcast.Engine;

/// <summary>Scales a top-level node that is laid out for another size so that it covers the view.</summary>
public sealed class CanvasScaler : Component, ILayout
{
    public Vector2 ReferenceResolution { get; set; } = Screen.Size;

    /// <summary>From 0, which keeps the reference's width, to 1, which keeps its height.</summary>
    public float Match { get; set; }

    public void Arrange(bool force)
    {
        var stretch = Screen.Size / ReferenceResolution;
        float scale = MathF.Pow(stretch.X, 1 - Match) * MathF.Pow(stretch.Y, Match);
        Node.Scale = new Vector2(scale);
        Node.Size = Screen.Size / scale;
    }
}

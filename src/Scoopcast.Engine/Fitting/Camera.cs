namespace Scoopcast.Engine;

/// <summary>
/// A flat camera. It moves and scales its <see cref="Subject"/> so that the view is centred on the camera's position,
/// which counts in the subject's own units. The camera itself stands outside the subject.
/// </summary>
public sealed class Camera : Component, ILayout
{
    public const float DefaultDepth = -10;

    public static Camera? Main => Scenes.Find<Camera>();

    public Node? Subject { get; set; }

    /// <summary>Half the height that the view shows, in the subject's units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2;

    /// <summary>The view's width over its height.</summary>
    public float Aspect { get; set; } = Screen.Width / Screen.Height;

    /// <summary>How far in front of the picture plane the camera stands; it changes nothing that is drawn.</summary>
    public float Depth { get; set; } = DefaultDepth;

    private float Zoom => Screen.Height / (2 * OrthographicSize);

    /// <summary>The point of the subject that shows at a point of the view.</summary>
    public Vector2 ViewToSubject(Vector2 point) => Node.Position + (point - Screen.Size / 2) / Zoom;

    /// <summary>Where a node stands, in the subject's units.</summary>
    public Vector2 Locate(Node node) => Subject?.ToLocal(node.Position) ?? node.Position;

    public void Arrange(bool force)
    {
        if (Subject is null || OrthographicSize <= 0)
            return;
        Subject.Scale = new Vector2(Zoom);
        Subject.Position = Screen.Size / 2 - Node.Position * Zoom;
    }
}

namespace Scoopcast.Game;

// Placing rectangles, and converting between their spaces.
public static partial class MyUtils
{
    private static Vector2 s_Center => Anchor.Center;

    /// <summary>Gives the first the second's anchors, position, size and scale, but not its pivot or rotation.</summary>
    public static void CloneRectTransform(IElement rect1, IElement rect2)
    {
        var (copy, source) = (rect1.Node, rect2.Node);
        (copy.AnchorMin, copy.AnchorMax) = (source.AnchorMin, source.AnchorMax);
        (copy.AnchoredPosition, copy.SizeDelta, copy.Scale) = (source.AnchoredPosition, source.SizeDelta, source.Scale);
    }

    /// <summary>Lays one rectangle exactly over another, wherever each is in the tree.</summary>
    public static void FitTo(IElement origin, IElement target)
    {
        var (cover, below) = (origin.Node, target.Node);
        cover.AnchorMin = cover.AnchorMax = s_Center;
        cover.Pivot = below.Pivot;
        cover.Position = below.Position;
        cover.Rotation = below.WorldRotation - (cover.Parent?.WorldRotation ?? 0);
        cover.Scale = Divide(below.WorldScale, cover.Parent?.WorldScale ?? Vector2.One);
        cover.SizeDelta = below.Size;
    }

    public static void Stretch(IElement child) => child.Pivoted(s_Center).Fill().Scaled(1);

    public static void AutoPositionRectTransform(IElement obj) => obj.SetFit();

    public static void ForceRebuildLayoutImmediate(IElement layout) => layout.Node.RebuildLayout();

    /// <summary>Takes the rectangle as reaching right and up from its anchored position, edges included.</summary>
    public static bool CheckPoinInsideRectTransform(Vector2 point, IElement rt) =>
        new Rect(rt.Node.AnchoredPosition, rt.Node.Size).Contains(point);

    /// <summary>The rectangle's centre, from the view's lower left corner, in the units of its canvas.</summary>
    public static Vector2 GetLocalPosFromRectTransform(IElement target) =>
        Divide(target.Node.WorldRect.Center, target.Node.GetInParents<CanvasScaler>()?.Node.Scale ?? Vector2.One);

    /// <summary>The way from one rectangle to another, along the first one's own axes and in its units.</summary>
    public static Vector2 GetTargetTransform(IElement start, IElement target) =>
        start.Node.ToLocal(target.Node.Position);

    /// <summary>The rectangle as measured from the view's upper left corner, with y pointing down.</summary>
    public static Rect RectTransformToScreenSpace(IElement transform)
    {
        var node = transform.Node;
        var size = node.Size * node.WorldScale;
        var lowerLeft = node.Position - size * node.Pivot;
        return new Rect(lowerLeft with { Y = Screen.Height - lowerLeft.Y - size.Y }, size);
    }

    /// <summary>The anchored position that puts a child of the parent under a point of the view.</summary>
    public static Vector2 ScreenPointToAnchoredPosition(Vector2 screenPosition, IElement parentRect, IElement childRect)
    {
        var parent = parentRect.Node;
        return Matrix3x2.Invert(parent.LocalToWorld, out var toLocal)
            ? Vector2.Transform(screenPosition, toLocal) + (parent.Pivot - childRect.Node.AnchorMax) * parent.SizeDelta
            : Vector2.Zero;
    }

    /// <summary>The point at depth <paramref name="z"/> that the main camera shows at a point of the view.</summary>
    public static Vector3 GetWorldPosition(Vector2 screenPosition, float z) =>
        new(Camera.Main?.ViewToSubject(screenPosition) ?? screenPosition, z);

    private static Vector2 Divide(Vector2 value, Vector2 scale) => scale.X == 0 || scale.Y == 0 ? value : value / scale;
}

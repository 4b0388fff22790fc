namespace Scoopcast.Game;

/// <summary>Sets the distance between a rectangle's edges and its anchors. A positive one lies inward.</summary>
public static class RectTransformExtensions
{
    public static void SetTop(this IElement rt, float top) => rt.Node.OffsetMax = rt.Node.OffsetMax with { Y = -top };

    public static void SetBottom(this IElement rt, float bottom) =>
        rt.Node.OffsetMin = rt.Node.OffsetMin with { Y = bottom };

    public static void SetLeft(this IElement rt, float left) => rt.Node.OffsetMin = rt.Node.OffsetMin with { X = left };

    public static void SetRight(this IElement rt, float right) =>
        rt.Node.OffsetMax = rt.Node.OffsetMax with { X = -right };

    public static void SetFit(this IElement rt) => rt.Node.OffsetMin = rt.Node.OffsetMax = Vector2.Zero;
}

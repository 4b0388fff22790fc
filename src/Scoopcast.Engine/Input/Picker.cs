/*
 * Searches layers from last to first, and a node's children before the node itself, so the first
 * hit is the frontmost. The point is carried down through inverted matrices and compared in each
 * node's own space. Layers met inside a tree are skipped there, since the outer loop searches them
 * separately.
 */
namespace Scoopcast.Engine;

/// <summary>Finds the node that the pointer stops at, in the reverse of the drawing order.</summary>
internal sealed class Picker
{
    private readonly LayerOrder layers = new();

    public Node? Pick(Vector2 position)
    {
        if (!new Rect(0, -Screen.Footer, Screen.Width, Screen.Height + Screen.Footer).Contains(position))
            return null;
        layers.Collect(App.Root);
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var parent = layers[i].Parent;
            if (
                !LetsThrough(parent)
                && Matrix3x2.Invert(parent?.LocalToWorld ?? Matrix3x2.Identity, out var toParent)
                && Pick(layers[i], parent?.Rect ?? default, Vector2.Transform(position, toParent)) is { } hit
            )
                return hit;
        }
        return null;
    }

    private static Node? Pick(Node node, in Rect parentRect, Vector2 pointInParent)
    {
        // A matrix without an inverse, such as one with zero scale, leaves no area to hit, so the
        // whole branch is skipped.
        if (IsTransparent(node) || !Matrix3x2.Invert(node.MatrixIn(parentRect), out var toLocal))
            return null;
        var point = Vector2.Transform(pointInParent, toLocal);
        var rect = node.RectIn(parentRect);
        bool inside = rect.Width > 0 && rect.Height > 0 && rect.Contains(point);
        // An enabled mask shuts out its children where inside equals Inverted; the node itself can
        // still be hit.
        if (node.Get<Mask>() is not { Enabled: true } mask || inside != mask.Inverted)
        {
            for (int i = node.ChildList.Count - 1; i >= 0; i--)
            {
                var child = node.ChildList[i];
                if (child.Active && !LayerOrder.IsLayer(child) && Pick(child, rect, point) is { } hit)
                    return hit;
            }
        }
        return inside && node.Touchable ? node : null;
    }

    private static bool IsTransparent(Node node) => node.Get<FadeGroup>() is { Enabled: true, BlocksInput: false };

    /// <summary>
    /// A layer's search starts below its ancestors, so a transparent one higher up must be looked
    /// for here.
    /// </summary>
    private static bool LetsThrough(Node? node) =>
        node is not null && (IsTransparent(node) || LetsThrough(node.Parent));
}

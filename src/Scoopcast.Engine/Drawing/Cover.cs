namespace Scoopcast.Engine;

/// <summary>Finds the frontmost graphic that hides the whole view, as a full-screen mode does over home.</summary>
internal static class Cover
{
    /// <summary>Gives the index of the cover's layer; with no cover, that of the first.</summary>
    public static int Find(LayerOrder layers, out Graphic? cover)
    {
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (!IsFaded(layers[i].Parent) && (cover = Find(layers[i])) is not null)
                return i;
        }
        cover = null;
        return 0;
    }

    private static Graphic? Find(Node node)
    {
        if (node.Get<FadeGroup>() is { Enabled: true, Alpha: < 1 })
            return null;
        for (int i = node.Get<Mask>() is null ? node.ChildList.Count - 1 : -1; i >= 0; i--)
        {
            var child = node.ChildList[i];
            if (child.Active && !LayerOrder.IsLayer(child) && Find(child) is { } cover)
                return cover;
        }
        return node.Get<Graphic>() is { Enabled: true, HidesWhatIsBehind: true } graphic && SpansTheView(node)
            ? graphic
            : null;
    }

    private static bool SpansTheView(Node node) =>
        node.WorldRotation == 0
        && node.WorldRect is var rect
        && rect.Contains(Vector2.Zero)
        && rect.Contains(Screen.Size);

    private static bool IsFaded(Node? node) =>
        node is not null && (node.Get<FadeGroup>() is { Enabled: true, Alpha: < 1 } || IsFaded(node.Parent));
}

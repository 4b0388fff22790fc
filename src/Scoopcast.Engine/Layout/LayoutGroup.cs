namespace Scoopcast.Engine;

/// <summary>
/// Places its active children by their sizes, whenever those change, and sizes its own node around them.
/// Children keep their size and scale; between changes they may be moved freely.
/// </summary>
public abstract class LayoutGroup : Component, ILayout
{
    private readonly List<Node> members = [];
    private int signature;

    public Insets Padding { get; set; }

    /// <summary>Where the children sit in spare room, as an <see cref="Anchor"/> point.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Off: the node keeps the size it is given. A stretched node always does.</summary>
    public bool FitsContent { get; set; } = true;

    public void Arrange(bool force)
    {
        members.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.Active)
                members.Add(child);
        }
        if (!force && Signature() == signature)
            return;

        var block = Measure(members);
        if (FitsContent && Node.AnchorMin == Node.AnchorMax)
            Node.Size = block + Padding.Total;
        var spare = Node.Size - Padding.Total - block;
        Place(members, new Vector2(Padding.Left + spare.X * Align.X, Padding.Top + spare.Y * (1 - Align.Y)), block);
        signature = Signature();
    }

    /// <summary>Puts a child's upper left corner at a distance right of and below the node's own.</summary>
    protected static void Put(Node child, Vector2 corner)
    {
        var size = child.Size;
        child
            .At(Anchor.TopLeft, corner.X + size.X * child.Pivot.X, -corner.Y - size.Y * (1 - child.Pivot.Y))
            .Sized(size.X, size.Y);
    }

    protected abstract Vector2 Measure(List<Node> children);

    /// <param name="corner">The upper left corner of the block, as <see cref="Put"/> takes it.</param>
    protected abstract void Place(List<Node> children, Vector2 corner, Vector2 block);

    private int Signature()
    {
        var hash = new HashCode();
        hash.Add(Node.Size);
        foreach (var member in members)
        {
            hash.Add(member);
            hash.Add(member.Size);
        }
        return hash.ToHashCode();
    }
}

namespace Scoopcast.Engine;

/// <summary>Keeps hidden copies of one template for reuse. It is a top-level node, and the copies at rest are its children.</summary>
internal sealed class RecycleBin(Template template, int? hardLimit) : Component
{
    private readonly HashSet<Node> lent = [];

    public void Stock(int amount)
    {
        for (int i = 0; i < Math.Min(amount, hardLimit ?? amount); i++)
            Node.AddChild(template.Build().Hidden());
    }

    public Node? Lend()
    {
        lent.RemoveWhere(static copy => copy.IsDestroyed);
        if (Node.Children.Count == 0 && lent.Count >= hardLimit)
            return null;
        var copy = Node.Children.Count > 0 ? Node.Children[^1] : template.Build();
        lent.Add(copy);
        return copy;
    }

    /// <summary>False for a node that is not one of this bin's.</summary>
    public bool TakeBack(Node copy)
    {
        if (!lent.Remove(copy))
            return copy.Parent == Node;
        copy.KillTweens();
        copy.Hidden().SetParent(Node);
        return true;
    }
}

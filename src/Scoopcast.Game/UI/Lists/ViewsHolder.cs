namespace Scoopcast.Game;

/// <summary>The reusable root of one cell of a <see cref="ListAdapter{TModel, THolder}"/>.</summary>
public abstract class ViewsHolder : IElement
{
    /// <param name="path">Where the cell's component goes below the root, such as "Scaler/SiroItemSlot".</param>
    protected ViewsHolder(IElement cell, string path)
    {
        string[] names = path.Split('/');
        var parent = names[..^1].Aggregate(Node, (above, name) => above.AddChild(new Node(name)));
        parent.Add(cell.Named(names[^1]));
    }

    public Node Node { get; } = new("Cell");
}

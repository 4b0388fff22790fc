namespace Scoopcast.Engine;

/// <summary>A named recipe for a tree of nodes.</summary>
public sealed class Template(string name, Func<IElement> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy that is not in the scene yet, so that it can be prepared before its hooks run.</summary>
    public Node Build()
    {
        var node = build().Node;
        node.Name = Name;
        node.Template = this;
        return node;
    }

    /// <summary>Builds a copy under a parent, or at the top level.</summary>
    public Node Instantiate(IElement? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    public T Instantiate<T>(IElement? parent = null)
        where T : class =>
        Instantiate(parent).Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");
}

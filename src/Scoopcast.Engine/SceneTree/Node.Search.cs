namespace Scoopcast.Engine;

public sealed partial class Node
{
    /// <summary>This node's first component of a type or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Subtree(includeInactive).SelectMany(node => node.ComponentList.OfType<T>());

    /// <summary>The child at a path of names such as "Panel/Title", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (string name in path.Split('/'))
            node = node?.ChildList.Find(child => child.Name == name);
        return node;
    }

    /// <summary>This node or the first below it with a name, depth first, active or not.</summary>
    public Node? FindNamed(string name) => Subtree(includeInactive: true).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and those below it, depth first. A child whose own flag is off is left out with its subtree.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.ChildList.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.ChildList[i].Active)
                    pending.Push(node.ChildList[i]);
            }
        }
    }

    /// <summary>True for <paramref name="ancestor"/> itself and all below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}

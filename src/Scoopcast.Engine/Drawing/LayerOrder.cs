namespace Scoopcast.Engine;

/// <summary>The roots of the shown layers, from the back to the front. Drawing and touching walk the same list.</summary>
internal sealed class LayerOrder
{
    private readonly List<(Node Node, int Order)> layers = [];

    public int Count => layers.Count;

    public Node this[int index] => layers[index].Node;

    public static bool IsLayer(Node node) => node.Get<Layer>() is { Enabled: true };

    public void Collect(Node root)
    {
        layers.Clear();
        layers.Add((root, 0));
        Visit(root);
    }

    private void Visit(Node parent)
    {
        foreach (var node in parent.ChildList)
        {
            if (!node.Active)
                continue;
            if (node.Get<Layer>() is { Enabled: true } layer)
            {
                int index = layers.Count;
                while (index > 0 && layers[index - 1].Order > layer.Order)
                    index--;
                layers.Insert(index, (node, layer.Order));
            }
            Visit(node);
        }
    }
}

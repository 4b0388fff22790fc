namespace Scoopcast.Game;

/// <summary>Keeps hidden nodes for reuse, in one group for each key. A new one is built from "Prefabs/" + key.</summary>
public sealed class Pooling : SingletonObject<Pooling>
{
    private const string TemplateFolder = "Prefabs/";

    private readonly Dictionary<string, Template?> cache_object = [];

    public static Pooling Instance => getInstance(nameof(Pooling));

    /// <summary>Takes a node. It stands at the top level, so it goes with the scene unless its user moves it.</summary>
    /// <exception cref="KeyNotFoundException">No node is free and the key has no template.</exception>
    public Node SpawnObject(string name, bool isEnable = true)
    {
        var node = GroupOf(name).Children is [var free, ..] ? free : TemplateOf(name).Build().Named(name).Hidden();
        node.SetParent(null);
        node.Active = isEnable;
        return node;
    }

    public Node SpawnObject(string name, bool isEnable, Vector2 position)
    {
        var node = SpawnObject(name, isEnable: false);
        node.Position = position;
        node.Active = isEnable;
        return node;
    }

    /// <summary>Gives a node back, at once or after <paramref name="delayTime"/> seconds of real time.</summary>
    public void ReturnObject(string name, Node? obj, float delayTime)
    {
        var group = GroupOf(name);
        if (delayTime <= 0)
            ReturnImmediately(name, obj, group);
        else
            After(Wait.RealSeconds(delayTime), () => ReturnImmediately(name, obj, group));
    }

    public void ReturnImmediately(string name, Node? obj, Node parentTransform)
    {
        if (obj.IsAlive())
            parentTransform.AddChild(obj.Named(name).Hidden());
    }

    private Node GroupOf(string name) =>
        Node.Children.FirstOrDefault(group => group.Name == name) ?? Node.AddChild(new Node(name));

    private Template TemplateOf(string name) =>
        (cache_object[name] = cache_object.GetValueOrDefault(name) ?? Templates.Find(TemplateFolder + name))
        ?? throw new KeyNotFoundException($"There is no template for the pooled object '{name}'.");
}

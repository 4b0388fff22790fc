namespace Scoopcast.Engine;

/// <summary>
/// A named object of the scene tree: a rectangle, its components and its children. A new node is detached; its
/// components' hooks begin when it gets a parent that is in the scene.
/// </summary>
public sealed partial class Node(string name = "Node") : IElement
{
    internal readonly List<Node> ChildList = [];
    internal readonly List<Component> ComponentList = [];

    private bool active = true;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => ChildList;

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The node's own flag. Clearing it hides the node and all below, and stops their routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Refresh();
        }
    }

    /// <summary>True when the node is in the scene and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The frame in which the node last came into view. A press made on an earlier picture does not reach it.</summary>
    internal int ShownFrame { get; private set; }

    /// <summary>A top-level node with this set outlives scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Whether the pointer stops at this rectangle. Adding a pointer handler sets it.</summary>
    public bool Touchable { get; set; }

    /// <summary>The template that built this node, if one did.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The place among the siblings; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.ChildList.Remove(this);
            Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildList.Count), this);
        }
    }

    /// <summary>The names from the top-level ancestor down, joined by slashes.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IElement.Node => this;

    internal Stage? Stage { get; private set; }

    /// <summary>Makes an empty top-level node in the scene.</summary>
    public static Node Create(string name) => App.Root.AddChild(new Node(name));

    public T AddChild<T>(T child)
        where T : IElement
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of a parent's children; null stands for the top level.</summary>
    public void SetParent(IElement? parent, bool keepWorldPlace = false)
    {
        var target = parent?.Node ?? App.Root;
        if (IsDestroyed || target == Parent)
            return;
        if (target.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");

        var (position, scale, rotation, size) = (Position, WorldScale, WorldRotation, Size);
        Parent?.ChildList.Remove(this);
        Parent = target;
        target.ChildList.Add(this);
        if (keepWorldPlace)
        {
            var parentScale = target.WorldScale;
            if (parentScale.X != 0 && parentScale.Y != 0)
                Scale = scale / parentScale;
            (Size, Rotation, Position) = (size, rotation - target.WorldRotation, position);
        }
        Refresh();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        component.Sync();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? AddComponent(new T());

    /// <summary>Builds the node's template again beside it (or under a parent), placed as this node is.</summary>
    public Node Clone(IElement? parent = null)
    {
        var copy = (Template ?? throw new InvalidOperationException($"'{Name}' was not built by a template.")).Build();
        copy.Name = Name;
        copy.Active = Active;
        copy.CopyPlacement(this);
        copy.SetParent(parent ?? Parent);
        return copy;
    }

    /// <summary>Removes the node and all below it at the end of the frame. Until then it is still found.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
            (Stage ?? App.Current.Stage).Doom(this);
    }

    public override string ToString() => Path;

    internal void BecomeRoot(Stage stage) => (Stage, ActiveInHierarchy) = (stage, true);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        IsDestroyed = true;
        foreach (var child in ChildList.ToArray())
            child.DestroyNow();
        foreach (var component in ComponentList.ToArray())
            component.NotifyDestroyed();
        Parent?.ChildList.Remove(this);
        Parent = null;
    }

    // Every flag is right before the first hook runs, and children hear first, so a hook can use all that is below it.
    private void Refresh()
    {
        if (UpdateFlags())
            SyncComponents();
    }

    private bool UpdateFlags()
    {
        bool shown = active && !IsDestroyed && Parent is { ActiveInHierarchy: true };
        var stage = Parent?.Stage;
        if (shown == ActiveInHierarchy && stage == Stage)
            return false;
        if (shown && !ActiveInHierarchy)
            ShownFrame = Time.Frame;
        (ActiveInHierarchy, Stage) = (shown, stage);
        foreach (var child in ChildList)
            child.UpdateFlags();
        return true;
    }

    private void SyncComponents()
    {
        foreach (var child in ChildList.ToArray())
            child.SyncComponents();
        for (int i = 0; i < ComponentList.Count; i++)
            ComponentList[i].Sync();
    }
}

namespace Scoopcast.Game;

/// <summary>A component of which each game has one. The first survives scene loads; a second destroys its own node.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The live instance, or null. Reading it never makes one.</summary>
    public static T? instance
    {
        get => App.State<Slot>().Value is { IsDestroyed: false } live ? live : null;
        protected set => App.State<Slot>().Value = value;
    }

    /// <summary>False for a duplicate, which is about to be destroyed.</summary>
    protected bool IsInstance => instance == this;

    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;

    /// <summary>Destroys the node, and forgets it at once as the instance, so that the next ask builds a new one.</summary>
    protected void DestroyInstance()
    {
        if (IsInstance)
            instance = null;
        Node.Destroy();
    }

    /// <summary>Puts a tree into the scene as the instance, which is known before any of its hooks run.</summary>
    protected static T Install(Node node, string name)
    {
        var component = node.Get<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}.");
        instance = component;
        App.Root.AddChild(node.Named(name));
        return component;
    }

    protected override void OnCreated()
    {
        instance ??= (T)this;
        if (IsInstance)
            Node.SurvivesSceneLoads = true;
        else
            Node.Destroy();
    }

    private sealed class Slot
    {
        public T? Value { get; set; }
    }
}

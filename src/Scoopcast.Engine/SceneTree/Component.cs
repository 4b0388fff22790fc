namespace Scoopcast.Engine;

/// <summary>
/// Behaviour on a node. A view builds its tree in its constructor, which gives it a node of its own; any other
/// component is put on an existing node with <c>With</c> and must not touch <see cref="Node"/> before <see cref="OnCreated"/>.
/// </summary>
public abstract partial class Component : IElement
{
    private Node? node;
    private bool enabled = true;
    private bool created;

    public Node Node => node ?? AttachTo(new Node(GetType().Name));

    /// <summary>A disabled component gets no frame hooks or pointer events and is not drawn. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HadFirstFrame { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Takes this component alone off its node, at once.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        StopAllRoutines();
        NotifyDestroyed();
        node?.ComponentList.Remove(this);
    }

    internal Node AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} has a node already: add it as a child.");
        node = owner;
        owner.ComponentList.Add(this);
        owner.Touchable |= this is IPointerHandler;
        OnAttached();
        return owner;
    }

    /// <summary>Runs whichever hooks bring the component in line with its node.</summary>
    internal void Sync()
    {
        if (node?.Stage is not { } stage || IsDestroyed)
            return;
        if (!created)
        {
            created = true;
            Guard.Run(this, static self => self.OnCreated());
        }
        if (!node.ActiveInHierarchy)
            StopAllRoutines();

        bool running = enabled && node.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            stage.List(this);
        Guard.Run(this, running ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void NotifyDestroyed()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (created)
            Guard.Run(this, static self => self.OnDestroyed());
    }

    /// <summary>The component has just got its node, which may not be in the scene yet.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, on entering the scene, whether shown or hidden. Everything below has had its turn.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> of game time.</summary>
    protected internal virtual void FixedUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }
}

/*
 * Keeps the scene's root, the listed components and a queue of doomed nodes. Listed components get
 * their first frame from RunFirstFrames, and Broadcast by default passes over those that have not
 * had it. EndFrame destroys the doomed nodes, then drops the components that no longer run.
 */
namespace Scoopcast.Engine;

/// <summary>The scene tree of one game, with the components that are running and the nodes that await destruction.</summary>
internal sealed class Stage
{
    private readonly List<Component> running = [];
    private readonly Queue<Node> doomed = new();

    public Stage()
    {
        Root = new Node("Root") { SizeDelta = Screen.Size, AnchoredPosition = Screen.Size / 2 };
        Root.BecomeRoot(this);
        Footer = Root.AddChild(
            new Node("Footer")
            {
                AnchorMin = Anchor.BottomLeft,
                AnchorMax = Anchor.BottomRight,
                Pivot = Anchor.Top,
                Touchable = true,
                SurvivesSceneLoads = true,
            }
        );
        Footer.AddComponent(new Layer(int.MaxValue));
    }

    public Node Root { get; }

    public Node Footer { get; }

    public void List(Component component)
    {
        if (component.IsListed)
            return;
        component.IsListed = true;
        running.Add(component);
    }

    public void Doom(Node node) => doomed.Enqueue(node);

    public void RunFirstFrames()
    {
        // Count is read afresh each time, so a component listed by a hook gets its first frame in
        // this same pass.
        for (int i = 0; i < running.Count; i++)
        {
            var component = running[i];
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            Guard.Run(component, static self => self.OnFirstFrame());
        }
    }

    public void Broadcast(Action<Component> hook, bool needsFirstFrame = true)
    {
        // The count is fixed at the start, so components listed by a hook wait for the next
        // broadcast.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var component = running[i];
            if (component.IsRunning && (component.HadFirstFrame || !needsFirstFrame))
                Guard.Run(component, hook);
        }
    }

    public void EndFrame()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
        // Clearing IsListed along with the removal lets List add the component again later.
        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }
}

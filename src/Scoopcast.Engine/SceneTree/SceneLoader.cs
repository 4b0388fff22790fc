/*
 * Takes one queued load per FinishPendingLoad call and hands its name to Switch, which replaces
 * the scene under the root.
 */
namespace Scoopcast.Engine;

/// <summary>The state behind <see cref="Scenes"/>.</summary>
internal sealed class SceneLoader
{
    public event Action<string>? Loaded;

    public Dictionary<string, Func<IElement>> Builders { get; } = [];

    public Queue<SceneLoad> Pending { get; } = new();

    public string ActiveName { get; private set; } = "";

    public void FinishPendingLoad()
    {
        if (!Pending.TryDequeue(out var load))
            return;
        Guard.Run(load.Name, Switch);
        // An unknown name ends here too, so a routine waiting on the load goes on.
        load.IsDone = true;
    }

    public void Switch(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named '{name}'.");
            return;
        }
        if (ActiveName != "")
        {
            // FindAll returns a new list, so DestroyNow can take nodes out of ChildList meanwhile.
            foreach (var node in App.Root.ChildList.FindAll(node => !node.SurvivesSceneLoads))
                node.DestroyNow();
        }
        ActiveName = name;
        var scene = build().Node.Fill();
        App.Root.AddChild(scene).SiblingIndex = 0;
        Loaded?.Invoke(name);
    }
}

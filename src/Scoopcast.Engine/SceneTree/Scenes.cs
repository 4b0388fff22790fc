namespace Scoopcast.Engine;

/// <summary>The game's scenes by name. Loading one destroys every top-level node that does not survive scene loads.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name once the old scene is gone and the new one stands.</summary>
    public static event Action<string>? Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    public static string ActiveName => Loader.ActiveName;

    private static SceneLoader Loader => App.State<SceneLoader>();

    /// <summary>The scene's root is stretched over the view.</summary>
    public static void Register(string name, Func<IElement> build) => Loader.Builders[name] = build;

    /// <summary>Loads the scene at the start of the next frame. An unknown name is logged and changes nothing.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        Loader.Pending.Enqueue(load);
        return load;
    }

    /// <summary>The first component of a type anywhere in the scene.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => App.Root.GetInChildren<T>(includeInactive);
}

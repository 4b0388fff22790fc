namespace Scoopcast.Game;

/// <summary>Where the job's templates and pictures are.</summary>
internal static class PJAssets
{
    public const string Prefabs = "Prefabs/UI/PartTimeJob/";
    public const string Art = "kitchen/cafe/";

    /// <summary>Builds the template that is named after a class, under a parent.</summary>
    public static T Instantiate<T>(IElement parent, string name)
        where T : Component
    {
        string path = Prefabs + typeof(T).Name;
        var template = GameUtils.LoadPrefabUI(typeof(T).Name, path) ?? Templates.Load(path);
        return template.Instantiate<T>(parent).Named(name);
    }
}

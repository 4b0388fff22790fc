namespace Scoopcast.Engine;

/// <summary>Hands out short-lived nodes from bins, one bin to a template's name, so that play creates none.</summary>
public static class Recycler
{
    public static bool HasBin(string templateName) => BinOf(templateName) is not null;

    /// <summary>Makes a bin with <paramref name="amount"/> copies ready, unless the template's name has one.</summary>
    /// <param name="persistent">The bin outlives scene loads.</param>
    /// <param name="hardLimit">The most copies there may be; without it an empty bin makes another.</param>
    public static void AddBin(Template template, int amount, bool persistent = false, int? hardLimit = null)
    {
        if (HasBin(template.Name))
            return;
        var shelf = Node.Create($"{template.Name} bin").Hidden();
        shelf.SurvivesSceneLoads = persistent;
        var bin = shelf.AddComponent(new RecycleBin(template, hardLimit));
        App.State<Bins>().ByName[template.Name] = bin;
        bin.Stock(amount);
    }

    /// <summary>A shown copy under a parent: from the bin, or new without one. Null when a hard limit is reached.</summary>
    public static Node? Take(Template template, IElement? parent = null)
    {
        var copy = BinOf(template.Name) is { } bin ? bin.Lend() : template.Build();
        copy?.SetParent(parent);
        copy?.SetActive(true);
        return copy;
    }

    /// <summary>Puts a copy back in its bin. One that came from no bin is destroyed.</summary>
    public static void Return(IElement copy)
    {
        if (copy.Node.Template is not { } template || BinOf(template.Name)?.TakeBack(copy.Node) != true)
            copy.Node.Destroy();
    }

    public static void ReturnAfter(IElement copy, float seconds, bool realTime = false) =>
        copy.Sequence().Pause(seconds).Unscaled(realTime).OnComplete(() => Return(copy));

    private static RecycleBin? BinOf(string name) =>
        App.State<Bins>().ByName.TryGetValue(name, out var bin) && bin.IsAlive() ? bin : null;

    private sealed class Bins
    {
        public Dictionary<string, RecycleBin> ByName { get; } = [];
    }
}

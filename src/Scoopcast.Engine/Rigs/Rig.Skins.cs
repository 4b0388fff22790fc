namespace Scoopcast.Engine;

public sealed partial class Rig
{
    private readonly Dictionary<string, string> ownColours = [];
    private readonly Dictionary<int, bool> ownShown = [];
    private readonly BonePose[] restPoses;
    private RigSkin[] skins = [];
    private RigColouring colouring;

    /// <summary>The skin that is worn; of merged skins, the last.</summary>
    public string? Skin => skins.LastOrDefault()?.Name;

    public bool HasSkin(string skin) => Definition.SkinNames.Contains(skin);

    /// <summary>Puts on these skins and no others. Where two disagree the later wins. The tracks play on.</summary>
    public void SetSkin(params string[] names)
    {
        skins = Array.ConvertAll(names, Definition.Skin);
        colouring = Dress();
    }

    /// <summary>Sets one of the drawing's colours, named without its dashes, whatever the skin says.</summary>
    public void SetColour(string name, Color colour)
    {
        ownColours[name] = colour.ToHex();
        colouring = Dress();
    }

    /// <summary>Shows or hides a bone at rest, whatever the skin says; animations that key it still win.</summary>
    public void ShowAtRest(string bone, bool shown)
    {
        ownShown[Definition.Bone(bone).Index] = shown;
        colouring = Dress();
    }

    private RigColouring Dress()
    {
        foreach (var bone in Definition.Drawing.Bones)
        {
            restPoses[bone.Index] = bone.Rest;
            foreach (var skin in skins)
                restPoses[bone.Index].Shown = skin.Shows(bone) ?? restPoses[bone.Index].Shown;
            if (ownShown.TryGetValue(bone.Index, out bool shown))
                restPoses[bone.Index].Shown = shown;
        }

        var colours = new Dictionary<string, string>();
        foreach (var (name, value) in skins.SelectMany(skin => skin.Colours).Concat(ownColours))
            colours[name] = value;
        return Definition.Drawing.Coloured(colours);
    }
}

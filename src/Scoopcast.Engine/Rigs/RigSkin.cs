namespace Scoopcast.Engine;

/// <summary>A named look of a rig: bones to show or hide, and values for the drawing's colours.</summary>
internal sealed record RigSkin(string Name, RigBone[] Show, RigBone[] Hide, IReadOnlyDictionary<string, string> Colours)
{
    /// <summary>Null for a bone that the skin leaves alone. Showing outranks hiding.</summary>
    public bool? Shows(RigBone bone) =>
        Show.Contains(bone) ? true
        : Hide.Contains(bone) ? false
        : null;
}

namespace Scoopcast.Engine;

internal readonly record struct RigEvent(float Time, string Name);

/// <summary>A named motion of a rig.</summary>
/// <param name="Intro">The opening seconds that a loop plays only once.</param>
/// <param name="Skin">The skin that it puts on when it starts, if any.</param>
internal sealed record RigAnimation(
    string Name,
    float Length,
    float Intro,
    RigChannel[] Channels,
    RigEvent[] Events,
    RigSkin? Skin = null
)
{
    /// <summary>The length of each loop after the first.</summary>
    public float Cycle => Length - Intro;

    public void Apply(float time, Span<BonePose> poses)
    {
        foreach (RigChannel channel in Channels)
            channel.Apply(time, poses);
    }
}

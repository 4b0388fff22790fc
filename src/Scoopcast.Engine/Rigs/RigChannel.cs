namespace Scoopcast.Engine;

internal enum BoneProperty
{
    Move,
    Rotate,
    Scale,
    Opacity,
    Show,
    Swap,
}

/// <summary>A value at a time. A key without an ease is jumped to; a swap's value is the index of the bone to show.</summary>
internal readonly record struct RigKey(float Time, Vector2 Value, Ease? Ease);

/// <summary>The keys of one property of one bone.</summary>
/// <param name="Phase">For a channel that repeats, how far into its cycle it starts.</param>
internal sealed record RigChannel(RigBone Bone, BoneProperty Property, RigKey[] Keys, float? Phase)
{
    public float End => Keys[^1].Time;

    public void Apply(float time, Span<BonePose> poses)
    {
        Vector2 value = ValueAt(Phase is { } phase ? (time + phase) % End : time);
        ref BonePose pose = ref poses[Bone.Index];
        switch (Property)
        {
            case BoneProperty.Move:
                pose.Move = value;
                break;
            case BoneProperty.Rotate:
                pose.Rotation = value.X;
                break;
            case BoneProperty.Scale:
                pose.Scale = value;
                break;
            case BoneProperty.Opacity:
                pose.Opacity = value.X;
                break;
            case BoneProperty.Show:
                pose.Shown = value.X != 0;
                break;
            case BoneProperty.Swap:
                foreach (RigBone child in Bone.Children)
                    poses[child.Index].Shown = child.Index == (int)value.X;
                break;
        }
    }

    private Vector2 ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0)
            return Keys[0].Value;

        RigKey from = Keys[next - 1];
        if (next == Keys.Length || Keys[next] is not { Ease: { } ease } to)
            return from.Value;
        return Vector2.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

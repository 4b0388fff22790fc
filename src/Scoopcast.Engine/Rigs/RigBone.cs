using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>What a bone carries, in drawing order: other bones, and artwork.</summary>
internal interface IRigPart;

/// <summary>A named group of a rig's drawing, which moves as one.</summary>
internal sealed class RigBone(int index, string name, RigBone? parent) : IRigPart
{
    public int Index { get; } = index;

    public string Name { get; } = name;

    public RigBone? Parent { get; } = parent;

    public Vector2 Pivot { get; init; }

    /// <summary>The group's own transform, from its space to its parent's.</summary>
    public Matrix3x2 Placement { get; init; } = Matrix3x2.Identity;

    public BonePose Rest { get; init; }

    public SKPath? Clip { get; init; }

    public List<RigBone> Children { get; } = [];

    public List<IRigPart> Parts { get; } = [];

    /// <summary>From this bone's space to its parent's, as posed.</summary>
    public Matrix3x2 MatrixIn(ReadOnlySpan<BonePose> poses) => poses[Index].About(Pivot) * Placement;
}

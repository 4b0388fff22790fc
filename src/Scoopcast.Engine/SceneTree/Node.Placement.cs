namespace Scoopcast.Engine;

public sealed partial class Node
{
    /// <summary>The lower left corner of the anchor area, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the own rectangle that positions refer to and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchor. Y points up.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than its anchor area; with both anchors together, its size.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeDelta : SizeIn(ParentRect);
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The anchored position's horizontal part.</summary>
    public float X
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float Y
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>The lower left corner's offset from its anchor. Setting it leaves the other corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    /// <summary>The pivot in world units, which are the pointer's too.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    /// <summary>The upright bounds of the rectangle in world units.</summary>
    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    public Matrix3x2 LocalToWorld => MatrixIn(ParentRect) * (Parent?.LocalToWorld ?? Matrix3x2.Identity);

    private Rect ParentRect => Parent?.Rect ?? default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>Under a zero scale every point is the origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void CopyPlacement(Node source)
    {
        (AnchorMin, AnchorMax, Pivot) = (source.AnchorMin, source.AnchorMax, source.Pivot);
        (AnchoredPosition, SizeDelta) = (source.AnchoredPosition, source.SizeDelta);
        (Scale, Rotation) = (source.Scale, source.Rotation);
    }

    /// <summary>Lays out everything from here down now, so that sizes are right within this frame.</summary>
    public void RebuildLayout() => RebuildLayout(force: true);

    internal void RebuildLayout(bool force)
    {
        for (int i = 0; i < ChildList.Count; i++)
        {
            if (ChildList[i].active)
                ChildList[i].RebuildLayout(force);
        }
        foreach (var component in ComponentList)
        {
            if (component is ILayout layout && component.Enabled)
                layout.Arrange(force);
        }
    }

    internal Rect RectIn(in Rect parent) => RectOf(SizeIn(parent));

    internal Matrix3x2 MatrixIn(in Rect parent)
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        var at = AnchorPoint(parent) + AnchoredPosition;
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, at.X, at.Y);
    }

    private Rect RectOf(Vector2 size) => new(-size * Pivot, size);

    private Vector2 SizeIn(in Rect parent) => parent.Size * (AnchorMax - AnchorMin) + SizeDelta;

    private Vector2 AnchorPoint(in Rect parent) =>
        parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}

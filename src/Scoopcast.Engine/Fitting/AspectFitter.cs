namespace Scoopcast.Engine;

/// <summary>Sizes its node against the parent while keeping a ratio of width to height.</summary>
public sealed class AspectFitter : Component, ILayout
{
    public float Ratio { get; set; } = 1;

    /// <summary>On: covers the parent and overflows on one axis. Off: fits inside it.</summary>
    public bool EnvelopesParent { get; set; }

    public void Arrange(bool force)
    {
        if (Node.Parent is not { Size: var room } || Ratio <= 0)
            return;
        float width = EnvelopesParent ? MathF.Max(room.X, room.Y * Ratio) : MathF.Min(room.X, room.Y * Ratio);
        Node.Size = new Vector2(width, width / Ratio);
    }
}

namespace Scoopcast.Engine;

/// <summary>Children side by side, from the left.</summary>
public sealed class Row(float spacing = 0) : Line(Vector2.UnitX, spacing);

/// <summary>Children one under another, from the top.</summary>
public sealed class Column(float spacing = 0) : Line(Vector2.UnitY, spacing);

/// <summary>What a <see cref="Row"/> and a <see cref="Column"/> share.</summary>
public abstract class Line(Vector2 direction, float spacing) : LayoutGroup
{
    private Vector2 Across => Vector2.One - direction;

    protected override Vector2 Measure(List<Node> children)
    {
        var block = direction * spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            block = (block + child.Size) * direction + Vector2.Max(block, child.Size) * Across;
        return block;
    }

    protected override void Place(List<Node> children, Vector2 corner, Vector2 block)
    {
        foreach (var child in children)
        {
            Put(child, corner + (block - child.Size) * Across * new Vector2(Align.X, 1 - Align.Y));
            corner += (child.Size + new Vector2(spacing)) * direction;
        }
    }
}

/*
 * Arrange calls Measure, which keeps the largest child's size in cell, and then Place, which
 * spaces rows and columns by it.
 */
namespace Scoopcast.Engine;

/// <summary>Children in rows of equal cells, each as large as the largest child. A short last row follows the alignment.</summary>
public sealed class Grid(int columns, float spacingX = 0, float spacingY = 0) : LayoutGroup
{
    private Vector2 cell;

    private Vector2 Pitch => cell + new Vector2(spacingX, spacingY);

    protected override Vector2 Measure(List<Node> children)
    {
        cell = Vector2.Zero;
        foreach (var child in children)
            cell = Vector2.Max(cell, child.Size);
        // Rows round up: 5 children in 3 columns give (5 + 2) / 3 = 2.
        var count = new Vector2(Math.Min(columns, children.Count), (children.Count + columns - 1) / columns);
        // Without the check, an empty grid would measure minus the spacing.
        return children.Count == 0 ? Vector2.Zero : cell + (count - Vector2.One) * Pitch;
    }

    protected override void Place(List<Node> children, Vector2 corner, Vector2 block)
    {
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // With 5 children in 3 columns, row 1 lacks 3 - 2 = 1 cell, so an Align.X of 0.5 moves
            // it half a pitch right.
            int missing = Math.Min(columns, children.Count) - Math.Min(columns, children.Count - row * columns);
            var place = new Vector2(column + missing * Align.X, row);
            Put(children[i], corner + place * Pitch + (cell - children[i].Size) / 2);
        }
    }
}

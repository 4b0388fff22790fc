/*
 * Supplies the vertical grid with cells, each a DecoItemSlot wrapped in a holder. Bind passes the
 * holder's slot to the model's ShowOn, which writes the item to it, so the adapter needs no
 * knowledge of decoration types.
 */
namespace Scoopcast.Game;

/// <summary>The root of one cell of the decoration grid.</summary>
public sealed class DecorationGridItemViewsHolder(DecoItemSlot cell) : ViewsHolder(cell, "Views/DecoItemSlot")
{
    public DecoItemSlot decoItemSlot { get; } = cell;
}

/// <summary>The decoration panel's grid.</summary>
public sealed class DecorationItemGridAdapter(Vector2 cellSize, int columns)
    : ListAdapter<DecorationListItemModel, DecorationGridItemViewsHolder>(Axis.Vertical, cellSize, columns)
{
    protected override DecorationGridItemViewsHolder CreateCell() => new(new DecoItemSlot());

    protected override void Bind(DecorationGridItemViewsHolder holder, DecorationListItemModel model) =>
        model.ShowOn(holder.decoItemSlot);
}

namespace Scoopcast.Game;

/// <summary>The root of one cell of the decoration list.</summary>
public sealed class DecorationListItemViewsHolder(DecoItemSlot cell) : ViewsHolder(cell, "DecoItemSlot")
{
    public DecoItemSlot decoItemSlot { get; } = cell;
}

/// <summary>Decorations in one row.</summary>
public sealed class DecorationItemListAdapter(Vector2 cellSize)
    : ListAdapter<DecorationListItemModel, DecorationListItemViewsHolder>(Axis.Horizontal, cellSize)
{
    protected override DecorationListItemViewsHolder CreateCell() => new(new DecoItemSlot());

    protected override void Bind(DecorationListItemViewsHolder holder, DecorationListItemModel model) =>
        model.ShowOn(holder.decoItemSlot);
}

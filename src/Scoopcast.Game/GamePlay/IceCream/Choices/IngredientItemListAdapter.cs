/*
 * Shows picture items in a horizontal list, whose reusable cells are filled from the models by
 * Bind.
 */
namespace Scoopcast.Game;

/// <summary>The row of items that have pictures.</summary>
public sealed class IngredientItemListAdapter()
    : ListAdapter<IngredientItemModel, IngredientItemViewsHolder>(Axis.Horizontal, ItemSlot.Room)
{
    protected override IngredientItemViewsHolder CreateCell() => new(new IngredientItemSlot());

    /// <summary>
    /// A reused cell still holds its previous item, so picture and state are both overwritten, even
    /// when the icon is null.
    /// </summary>
    protected override void Bind(IngredientItemViewsHolder holder, IngredientItemModel model)
    {
        holder.decorItemSlot.SetImage(model.icon);
        holder.decorItemSlot.Show(model);
    }
}

/// <summary>One reusable cell of an <see cref="IngredientItemListAdapter"/>.</summary>
public sealed class IngredientItemViewsHolder(IngredientItemSlot slot) : ViewsHolder(slot, "Scaler/DecorItemSlot")
{
    public IngredientItemSlot decorItemSlot { get; } = slot;
}

namespace Scoopcast.Game;

/// <summary>The row of bottles: a cup's syrups or a cone's ingredients.</summary>
/// <param name="rig">The bottle, with a skin for each item.</param>
public sealed class SiroItemListAdapter(string rig)
    : ListAdapter<SiroListItemModel, SiroListItemViewsHolder>(Axis.Horizontal, ItemSlot.Room)
{
    protected override SiroListItemViewsHolder CreateCell() => new(new SiroItemSlot(rig));

    protected override void Bind(SiroListItemViewsHolder holder, SiroListItemModel model)
    {
        holder.siroItemSlot.SetImage(model.name);
        holder.siroItemSlot.Show(model);
    }
}

/// <summary>One reusable cell of a <see cref="SiroItemListAdapter"/>.</summary>
public sealed class SiroListItemViewsHolder(SiroItemSlot slot) : ViewsHolder(slot, "Scaler/SiroItemSlot")
{
    public SiroItemSlot siroItemSlot { get; } = slot;
}

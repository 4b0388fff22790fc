namespace Scoopcast.Game;

/// <summary>One award of the grid.</summary>
public sealed class AwardItemGridModel
{
    public AwardDataModel? m_AwardDataModel { get; set; }
    public bool m_HaveAward { get; set; }
}

/// <summary>The root of one cell of the award grid.</summary>
public sealed class AwardItemGridViewsHolder(AwardItem cell) : ViewsHolder(cell, "Views/AwardItem")
{
    public AwardItem m_AwardItem { get; } = cell;
}

/// <summary>The profile's grid of awards.</summary>
public sealed class AwardItemGridAdapter(Vector2 cellSize, int columns)
    : ListAdapter<AwardItemGridModel, AwardItemGridViewsHolder>(Axis.Vertical, cellSize, columns)
{
    protected override AwardItemGridViewsHolder CreateCell() => new(new AwardItem());

    protected override void Bind(AwardItemGridViewsHolder holder, AwardItemGridModel model) =>
        holder.m_AwardItem.UpdateUI(model.m_AwardDataModel, model.m_HaveAward);
}

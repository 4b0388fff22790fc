namespace Scoopcast.Game;

/// <summary>One row of the recipe book.</summary>
public sealed class PJRecipeListItemModel
{
    public required PJProductSO Product { get; init; }
    public required PJCookingMethodSO? CookingMethod { get; init; }

    /// <summary>Shows the recipe unlocked even though the saved progress does not have it yet.</summary>
    public bool IsUnlocked { get; set; }
    public Action<PJProductSO>? ONClickShowHint { get; set; }
}

/// <summary>The root of one row of the recipe book.</summary>
public sealed class PJRecipeListItemViewsHolder(PJRecipeItem cell) : ViewsHolder(cell, "PJRecipeItem")
{
    public PJRecipeItem recipeItem { get; } = cell;
}

/// <summary>The recipe book's list.</summary>
public sealed class PJRecipeListAdapter(Vector2 cellSize)
    : ListAdapter<PJRecipeListItemModel, PJRecipeListItemViewsHolder>(Axis.Vertical, cellSize)
{
    protected override PJRecipeListItemViewsHolder CreateCell() => new(new PJRecipeItem());

    protected override void Bind(PJRecipeListItemViewsHolder holder, PJRecipeListItemModel model) =>
        holder
            .recipeItem.SetOnClickSuggest(model.ONClickShowHint)
            .SetUnlockedTemp(model.IsUnlocked)
            .SetData(model.Product, model.CookingMethod)
            .UpdateUI();
}

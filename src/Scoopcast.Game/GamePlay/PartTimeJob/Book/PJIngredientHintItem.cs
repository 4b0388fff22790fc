namespace Scoopcast.Game;

/// <summary>One line of the ingredient guide: a picture, a name and what the ingredient is good for.</summary>
public sealed class PJIngredientHintItem : Component
{
    private readonly Label ingredientName = Theme.Body().Colored(Palette.Accent).Aligned(Anchor.Left);
    private readonly Label ingredientHint = Theme.Body(size: 22).Aligned(Anchor.TopLeft);
    private readonly Picture ingredientImage = new();
    private PJIngredientSO? _ingredientData;

    public PJIngredientHintItem() =>
        this.Sized(520, 120)
            .Add(
                Theme.Card(520, 120),
                ingredientImage.Sized(100).At(-196, 0),
                ingredientName.Sized(380, 34).At(56, 31),
                ingredientHint.Sized(380, 60).At(56, -18)
            );

    public PJIngredientHintItem SetData(PJIngredientSO ingredient)
    {
        _ingredientData = ingredient;
        return this;
    }

    public void UpdateUI()
    {
        if (_ingredientData is not { } ingredient)
            return;
        ingredientImage.Sprite = ingredient.sprite;
        ingredientName.Text = PJText.NameOf(ingredient);
        ingredientHint.Text = PJText.Of($"ingredient_hint_{ingredient.type}");
    }

    // The language may have changed since the line was made.
    protected override void OnEnabled() => UpdateUI();
}

/*
 * Draws one recipe card in either its open or its locked state. The setters only store values and
 * return the card for chaining; UpdateUI decides the state from the save and the temporary flag,
 * and then switches the parts to match. OnClick relies on the state of that last drawing, so a
 * card that was never drawn does not respond. PJRecipeController uses such a card for the current
 * order and takes its list's row size from the constants here.
 */
namespace Scoopcast.Game;

/// <summary>One card of the recipe book: a dish with its riddle and its recipe, or a lock.</summary>
public sealed class PJRecipeItem : Component
{
    public const float Width = 520;
    public const float Height = 164;

    private const float TextWidth = 352;

    private readonly Label recipeId = Theme.Body(size: 22).Colored(Palette.Accent);
    private readonly Label recipeHint1 = Theme.Body(size: 22).Aligned(Anchor.Left);
    private readonly Label recipeHint2 = Theme.Body(size: 18).Aligned(Anchor.Left).Colored(Palette.Accent);
    private readonly Picture suggestionImage = new();
    private readonly Node lockedImg = new("Locked");
    private readonly Box bgImage = Theme.Card(Width, Height);
    private readonly PJRecipeRow sequenceContainer = new(pictureSize: 70);
    private readonly Node details = new("Details");
    private PJCookingMethodSO? _cookingMethod;
    private Action<PJProductSO>? _onClick;
    /// <summary>
    /// Stays as set when SetData brings another product, so a card that is reused needs it set
    /// again.
    /// </summary>
    private bool _isUnlockedTemp;

    /// <summary>
    /// The lock and its text take the same places as the dish picture and the details, so UpdateUI
    /// has to show one set and empty or hide the other.
    /// </summary>
    public PJRecipeItem() =>
        this.Sized(Width, Height)
            .With(new Button().OnClick(OnClick))
            .Add(
                bgImage,
                suggestionImage.Sized(122).At(-186, 14),
                recipeId.Sized(120, 28).At(-186, -60),
                details
                    .At(70, 0)
                    .With(new Column(2) { Align = Anchor.Left })
                    .Add(recipeHint1.Sized(TextWidth, 58), recipeHint2.Sized(TextWidth, 24), sequenceContainer),
                lockedImg.Add(
                    Theme.Icon("lock", 92).At(-186, 14),
                    Theme.Body("PartTimeJob/recipe_locked", 24).Aligned(Anchor.Left).Sized(TextWidth, 110).At(70, 0)
                )
            );

    public PJProductSO? Product { get; private set; }

    /// <summary>How the card was last drawn.</summary>
    public bool IsUnlocked { get; private set; }

    private static Color bgUnlockedSprite => Color.White;

    private static Color bgLockedSprite => Palette.PanelShade;

    /// <summary>
    /// Changes nothing on screen until UpdateUI runs. The product may be null, and the method too.
    /// </summary>
    public PJRecipeItem SetData(PJProductSO? product, PJCookingMethodSO? cookingMethod)
    {
        (Product, _cookingMethod) = (product, cookingMethod);
        return this;
    }

    /// <summary>Draws the recipe although the save does not hold it.</summary>
    public PJRecipeItem SetUnlockedTemp(bool isUnlocked)
    {
        _isUnlockedTemp = isUnlocked;
        return this;
    }

    public PJRecipeItem SetOnClickSuggest(Action<PJProductSO>? onClick)
    {
        _onClick = onClick;
        return this;
    }

    /// <summary>
    /// Keeps the cooking method and drops only the product. UpdateUI then returns early, and clicks
    /// are ignored.
    /// </summary>
    public PJRecipeItem SetEmpty() => SetData(null, _cookingMethod);

    public void UpdateUI()
    {
        if (Product is not { } product)
            return;
        // Either source opens the card: a dish missing from the save still counts as unlocked
        // while the temporary flag is on.
        IsUnlocked = _isUnlockedTemp || DBHelper.GameData.data.IsUnlockPJRecipe(product);
        lockedImg.SetActive(!IsUnlocked);
        suggestionImage.SetActive(IsUnlocked);
        sequenceContainer.SetActive(IsUnlocked);
        // The second hint needs an unlocked card and the debug constant as well.
        recipeHint2.SetActive(IsUnlocked && PartTimeConstant.ENABLE_DEBUG_RECIPE);
        bgImage.Color = IsUnlocked ? bgUnlockedSprite : bgLockedSprite;
        recipeId.Text = PJText.Number(product);
        // This label stays active on a locked card, so its text is emptied to leave room for the
        // lock's message.
        recipeHint1.Text = IsUnlocked ? PJText.Hint(product.product, PJOrderHintStep.Hint1) : "";
        if (IsUnlocked)
        {
            suggestionImage.Sprite = product.sprite;
            recipeHint2.Text = PJText.Hint(product.product, PJOrderHintStep.Hint2);
            sequenceContainer.Draw(product.ingredients, _cookingMethod);
        }
        // Comes last, once the rows have been shown or hidden and filled, so the column is
        // arranged for its current content.
        details.RebuildLayout();
    }

    public void OnClick()
    {
        // Locked cards swallow the click, and so does a card without a handler.
        if (IsUnlocked && Product is not null)
            _onClick?.Invoke(Product);
    }
}

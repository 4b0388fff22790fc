/*
 * Shows a single recipe, one ingredient to a tray. The panel starts hidden and is prepared by
 * chained calls: SetTrayCount before Initialize, which builds the trays once, then SetProduct and
 * UpdateUI to draw, and Show to open it. UpdateUI looks up ingredients and method in the resource
 * tables by the codes that the product holds.
 */
namespace Scoopcast.Game;

/// <summary>A panel that lays one dish's recipe out on trays, with its method and its number.</summary>
public sealed class PJRecipeHintController : Component
{
    private readonly Label txtRecipeNumber = Theme.Body(size: 34);
    private readonly Node trayHolder = new("Trays");
    private readonly PJCookingMethodItem cookingMethodItem = new();
    private List<PJTrayItem> trayItems = [];
    private bool _isInitialized;
    /// <summary>
    /// Read only when Initialize first builds the row; a later change does not add or remove trays.
    /// </summary>
    private int _trayCount = 3;
    private PJProductSO? _product;

    public PJRecipeHintController() =>
        this.Hidden()
            .Dialog("PartTimeJob/recipe", 590, 520, Hide)
            .With(new MrecSlot(nameof(PJRecipeHintController)))
            .Add(
                txtRecipeNumber.Sized(400, 48).At(0, 170),
                Theme.Well(548, 190, Palette.Wood).At(0, 36).Add(trayHolder.With(new Row()).Scaled(0.92f).At(0, -12)),
                cookingMethodItem.At(0, -146)
            );

    public PJRecipeHintController SetTrayCount(int count)
    {
        _trayCount = count;
        return this;
    }

    public PJRecipeHintController SetProduct(PJProductSO product)
    {
        _product = product;
        return this;
    }

    public PJRecipeHintController Initialize()
    {
        if (!_isInitialized)
            trayItems = PJTrayItem.BuildRow(trayHolder, _trayCount);
        _isInitialized = true;
        return this;
    }

    public PJRecipeHintController UpdateUI()
    {
        // Without a product the panel keeps what it last drew.
        if (_product is not { } product)
            return this;
        var tables = GameResourceManager.getInstance();
        // Each tray takes the ingredient at its own index. A recipe of two on three trays gives
        // the third the default code instead of failing on the range. Before Initialize there are
        // no trays, and only the method and number are drawn.
        foreach (var tray in trayItems)
            tray.SetIngredient(tables.GetIngredientByNameCode(product.ingredients.ElementAtOrDefault(tray.Index)))
                .UpdateUI();
        cookingMethodItem.HideBackground().SetData(tables.GetCookingMethodByNameCode(product.cookingMethod)).UpdateUI();
        txtRecipeNumber.Text = PJText.Number(product);
        return this;
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}

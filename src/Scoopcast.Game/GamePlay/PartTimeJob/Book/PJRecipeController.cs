/*
 * Runs the recipe book dialog. The setters only store values: Initialize loads the sorted tables
 * once, UpdateUI draws the card of the current order and the guiding hand, and Show fills the
 * list. Initialize has to precede both, since the tables are empty until then. Show splits the
 * dishes on the menu into known ones, which become rows, and unknown ones, which PJBlankPages uses
 * as shadows below them.
 */
namespace Scoopcast.Game;

/// <summary>The recipe book: a card for the order in hand, over the list of every recipe that the player knows.</summary>
public sealed class PJRecipeController : Component
{
    /// <summary>
    /// Shared by the list and the blank pages so that their rows line up: both step by 164 + 12 =
    /// 176.
    /// </summary>
    private const float RowGap = 12;

    private readonly AnimShowUI animShowUI = new() { m_ForceSetActive = false };
    private readonly PJRecipeItem currentRecipeItem = new();
    private readonly PJRecipeListAdapter recipeListAdapter = new(new(PJRecipeItem.Width, PJRecipeItem.Height + RowGap));
    private readonly PJBlankPages blankPages = new(RowGap);
    private readonly HintHand handTut = new();
    private bool _isInitialized;
    private PartTimeJobConfigSO? _config;
    private PJProductModel? _currentProduct;
    private List<PJProductSO> _productDatabase = [];
    private List<PJCookingMethodSO> _cookingMethodDatabase = [];
    private List<PJProductModel> _successNewProducts = [];
    /// <summary>
    /// Takes effect at the next UpdateUI. Hide clears it, so a guided opening has to ask for it
    /// anew.
    /// </summary>
    private bool _isGuide;
    private bool _currentProductUnlockTemp;

    public PJRecipeController()
    {
        // Half a gap above the first row puts its middle at 6 + 88 = 94 from the top, where
        // PJBlankPages places its first page.
        recipeListAdapter.Padding = RowGap / 2;
        var book = new Dialog("PartTimeJob/recipe_book", new Vector2(590, 980), Hide)
            .With(animShowUI)
            .Add(
                Heading("PartTimeJob/current_order").At(Anchor.Top, 0, -72),
                currentRecipeItem.At(Anchor.Top, 0, -180),
                Heading("PartTimeJob/known_recipes").At(Anchor.Top, 0, -296),
                Theme
                    .Well(548, 622)
                    .Docked(Anchor.Bottom, 0, 36)
                    .Add(blankPages.Fill(new Insets(0, 6)), recipeListAdapter.Fill(new Insets(0, 6))),
                handTut.At(Anchor.Top, 0, -180).Hidden()
            );
        this.Fill().Add(Theme.Dimmer(), book.At(0, -20));
    }

    /// <summary>The dishes in the list, in order.</summary>
    public IEnumerable<PJProduct> Listed => recipeListAdapter.Data.Select(row => row.Product.product);

    public PJRecipeController SetConfig(PartTimeJobConfigSO config)
    {
        _config = config;
        return this;
    }

    public PJRecipeController SetCurrentProduct(PJProductModel? product)
    {
        _currentProduct = product;
        return this;
    }

    public PJRecipeController SetUnlockTempCurrentProduct(bool isUnlocked)
    {
        _currentProductUnlockTemp = isUnlocked;
        return this;
    }

    public PJRecipeController SetFindRecipeGuideState(bool isGuide)
    {
        _isGuide = isGuide;
        return this;
    }

    /// <summary>The dishes found in this session, which are listed although they are not saved yet.</summary>
    public PJRecipeController SetSuccessNewProducts(IEnumerable<PJProductModel> products)
    {
        // Copied into a list of its own, so later changes to the caller's collection do not reach
        // the book until this is called again.
        _successNewProducts = [.. products];
        return this;
    }

    public PJRecipeController Initialize()
    {
        if (_isInitialized)
            return this;
        var tables = GameResourceManager.getInstance();
        // Sorted by index here, which also fixes the order of the rows and of the shadows, as the
        // later filters keep it.
        _productDatabase = [.. tables.PartTimeProductDatabase.Values.OrderBy(record => record.index)];
        _cookingMethodDatabase = [.. tables.PartTimeCookingMethodDatabase.Values.OrderBy(record => record.index)];
        _isInitialized = true;
        return this;
    }

    public PJRecipeController UpdateUI()
    {
        // When there is no current product, or the table lacks it, the card keeps what it last
        // showed.
        if (_productDatabase.Find(record => record.product == _currentProduct?.Product) is { } product)
            currentRecipeItem.SetData(product, MethodOf(product)).SetUnlockedTemp(_currentProductUnlockTemp).UpdateUI();
        handTut.SetActive(_isGuide);
        return this;
    }

    /// <summary>The list is filled here and not at the end of the opening, which not every animation reports.</summary>
    public void Show()
    {
        // The rows are filtered afresh on each opening, so recipes unlocked or found since the
        // last one appear.
        Node.Active = true;
        recipeListAdapter.SetItems(
            _productDatabase
                .Where(IsKnown)
                .Select(product => new PJRecipeListItemModel
                {
                    Product = product,
                    CookingMethod = MethodOf(product),
                    IsUnlocked = true,
                })
        );
        // Comes after SetItems because it needs the number of rows now listed. With 1 known dish
        // and 4 unknown, the first page stays hidden under the row, the next two show the first
        // two unknown dishes, and the count reads 4.
        blankPages.Draw(
            recipeListAdapter.Data.Count,
            _productDatabase.FindAll(record => IsOnMenu(record) && !IsKnown(record))
        );
    }

    public void Hide() => (_isGuide, Node.Active) = (false, false);

    private static Label Heading(string term) =>
        Theme.Body(term).Colored(Palette.SoftInk).Aligned(Anchor.Left).Sized(PJRecipeItem.Width - 16, 36);

    /// <summary>
    /// Without a configuration nothing is on the menu, which leaves both the list and the shadows
    /// empty.
    /// </summary>
    private bool IsOnMenu(PJProductSO record) => _config?.availableProducts.Contains(record.product) == true;

    /// <summary>
    /// A dish off the menu is not known here even if the save has it unlocked. On the menu, either
    /// the save or a find in this session is enough.
    /// </summary>
    private bool IsKnown(PJProductSO record) =>
        IsOnMenu(record)
        && (
            DBHelper.GameData.data.IsUnlockPJRecipe(record)
            || _successNewProducts.Exists(found => found.Product == record.product)
        );

    /// <summary>
    /// Gives null when no method matches, and the card accepts that.
    /// </summary>
    private PJCookingMethodSO? MethodOf(PJProductSO product) =>
        _cookingMethodDatabase.Find(method => method.cookingType == product.cookingMethod);
}

/*
 * Shows the cards of the open tab, one card per tray and a copy of the customer. The owner first
 * calls the setters, then Initialize, which makes the tray cards and opens the first tab, and then
 * Show and Hide as often as needed. Refresh is the one place that fills the grid; Show, SwitchTab
 * and the event for newly gained ingredients all go through it. Taps leave through the stored
 * callbacks, and the result comes back as tray events, which the cards and the flights hear for
 * themselves.
 */
namespace Scoopcast.Game;

/// <summary>
/// The ingredient picker, over the whole view. It only reports taps: the session decides what goes on a tray, and the
/// cards redraw from its events.
/// </summary>
public sealed partial class PJSelectIngredientsController : Component
{
    private const float OpeningSeconds = 0.3f;

    /// <summary>
    /// Follows the enum's values without None, so Flour is tab 1 and Other is tab 5. A new enum
    /// value becomes a new tab.
    /// </summary>
    private readonly List<PJIngredientCategory> _categories =
    [
        .. Enum.GetValues<PJIngredientCategory>().Except([PJIngredientCategory.None]),
    ];
    /// <summary>
    /// A pool that only grows: cards a tab does not need are hidden and filled again later.
    /// </summary>
    private readonly List<PJIngredientItem> _ingredientItems = [];
    private readonly List<PJIngredientItem> _selectedIngredientItems = [];
    private PJGameController? _pjGameController;
    private PartTimeJobConfigSO? pjConfig;
    /// <summary>
    /// Zero until the first SwitchTab, so that opening tab 1 in Initialize counts as a change.
    /// </summary>
    private int _currentTabIndex;
    private int _maxTray = 3;
    private bool _isGuide;
    private List<PJProductModel> _successNewProducts = [];
    private Action<int>? _onRemoveIngredient;
    private Action<PJIngredientSO>? _onSelectIngredient;
    private Action? _onClickRecipe;
    private Action? _onFinishRecipeGuide;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Before a tab is open the index is -1, which is out of range and yields None.
    /// </summary>
    public PJIngredientCategory CurrentCategory => _categories.ElementAtOrDefault(_currentTabIndex - 1);

    /// <summary>The cards of the open tab.</summary>
    public IEnumerable<PJIngredientItem> Cards => _ingredientItems.Where(card => card.Node.Active);

    /// <summary>One card for each tray.</summary>
    public IReadOnlyList<PJIngredientItem> Selected => _selectedIngredientItems;

    /// <summary>
    /// Must come before Initialize. The customer and the cards receive the controller when they are
    /// set up, so a later change does not reach those that exist.
    /// </summary>
    public PJSelectIngredientsController SetGameController(PJGameController gameController) =>
        Set(() => _pjGameController = gameController);

    /// <summary>
    /// Read once, in Initialize; a later call adds or removes no tray card.
    /// </summary>
    public PJSelectIngredientsController SetMaxTray(int count) => Set(() => _maxTray = count);

    public PJSelectIngredientsController SetConfig(PartTimeJobConfigSO config) => Set(() => pjConfig = config);

    public PJSelectIngredientsController SetOnSelectIngredient(Action<PJIngredientSO> onSelect) =>
        Set(() => _onSelectIngredient = onSelect);

    public PJSelectIngredientsController SetOnRemoveIngredient(Action<int> onRemove) =>
        Set(() => _onRemoveIngredient = onRemove);

    public PJSelectIngredientsController SetOnclickRecipe(Action onClick) => Set(() => _onClickRecipe = onClick);

    /// <param name="onFinish">Runs when the picker hides while the guide is on.</param>
    public PJSelectIngredientsController SetFinishRecipeGuide(Action onFinish) =>
        Set(() => _onFinishRecipeGuide = onFinish);

    public PJSelectIngredientsController SetSuccessNewProducts(IEnumerable<PJProductModel> products) =>
        Set(() => _successNewProducts = [.. products]);

    /// <summary>
    /// Seen at the next Show. Hide resets it, so it covers a single opening.
    /// </summary>
    public PJSelectIngredientsController SetFindRecipeGuideState(bool isGuide) => Set(() => _isGuide = isGuide);

    public PJSelectIngredientsController Initialize()
    {
        if (IsInitialized)
            return this;
        // Made in tray order, because a tray card finds its number by its place in the holder.
        // Each callback keeps its own tray number and ignores the ingredient it is given.
        foreach (int tray in Enumerable.Range(0, _maxTray))
            _selectedIngredientItems.Add(
                PJAssets
                    .Instantiate<PJIngredientItem>(selectedIngredientHolder, $"SelectedIngredientItem_{tray}")
                    .SetIsTrayIngredient(true)
                    .SetOnClickIngredient(_ => _onRemoveIngredient?.Invoke(tray))
                    .UpdateUI()
            );
        customerController.SetEnableSound(false).SetGameController(_pjGameController);
        SwitchTab(1);
        IsInitialized = true;
        return this;
    }

    public void Show()
    {
        Node.Active = true;
        // The cards lie where the trays were, so the second half of a double click would take one, or buy it.
        opening.Interactive = false;
        After(Wait.RealSeconds(OpeningSeconds), () => opening.Interactive = true);
        // The order, its hints and the player's gold may all have changed since the cards were drawn.
        Refresh();
        // Offered as soon as there is a recipe to look up, either saved or newly found and passed
        // in by the owner.
        btnRecipe.SetActive(DBHelper.GameData.data.pj_recipes.Count > 0 || _successNewProducts.Count > 0);
        tutHand.SetActive(_isGuide);
        guideNote.SetActive(_isGuide);
        ShowCustomer();
    }

    public void Hide()
    {
        StopFlights();
        // Remembered before the flag is cleared, since the callback must run last. By then the
        // picker is closed and the guide is off, so a callback that opens the picker again is not
        // undone, and a second Hide does not repeat it.
        bool endsGuide = _isGuide;
        (_isGuide, Node.Active) = (false, false);
        if (endsGuide)
            _onFinishRecipeGuide?.Invoke();
    }

    /// <param name="tabIndex">Counts from 1.</param>
    public void SwitchTab(int tabIndex)
    {
        if (tabIndex == _currentTabIndex)
            return;
        // Set before Refresh, which reads it through CurrentCategory.
        _currentTabIndex = tabIndex;
        foreach (var (index, mark) in tabHolder.Children.Index())
            mark.Active = index + 1 == tabIndex;
        Refresh();
    }

    public void OnClickRecipe()
    {
        tutHand.Hide();
        _onClickRecipe?.Invoke();
    }

    /// <summary>
    /// Grid cards report here. An empty card passes null, which is dropped.
    /// </summary>
    public void OnClickIngredient(PJIngredientSO? ingredient)
    {
        if (ingredient is not null)
            _onSelectIngredient?.Invoke(ingredient);
    }

    private void Refresh()
    {
        // Comes before the early return, so the gold is current even when there are no records to
        // draw.
        txtMoney.Text = PJText.Gold();
        if (_pjGameController?.IngredientDatabaseByCategory.GetValueOrDefault(CurrentCategory) is not { } records)
            return;

        // Keeps the database's order. Without a config nothing passes the test, so the list is
        // empty and all the cards are hidden.
        var ingredients = records.FindAll(record => pjConfig?.availableIngredients.Contains(record.type) == true);
        foreach (var (index, ingredient) in ingredients.Index())
        {
            // Adds a card only when the pool runs out. With 7 cards, a tab of 5 fills five and
            // hides two, and a tab of 9 then reuses seven and makes two.
            if (index == _ingredientItems.Count)
                _ingredientItems.Add(NewCard(ingredient));
            _ingredientItems[index].SetData(ingredient).UpdateUI().Show();
        }
        foreach (var surplus in _ingredientItems.Skip(ingredients.Count))
            surplus.Hide();
    }

    /// <summary>
    /// The name records only the first ingredient drawn on the card. Reuse changes the data and not
    /// the name, so look cards up by IngredientData.
    /// </summary>
    private PJIngredientItem NewCard(PJIngredientSO ingredient) =>
        PJAssets
            .Instantiate<PJIngredientItem>(ingredientHolder, $"IngredientItem_{ingredient.type}")
            .SetOnClickIngredient(OnClickIngredient)
            .SetController(_pjGameController);

    /// <summary>
    /// Runs the change at once and returns the picker, which lets the setters be single chained
    /// expressions.
    /// </summary>
    private PJSelectIngredientsController Set(Action change)
    {
        change();
        return this;
    }
}

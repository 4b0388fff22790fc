/*
 * Reads the job's balance numbers as the controller is constructed, then connects the table
 * widgets and the panels to this controller's handlers. Initialize sorts the ingredients by
 * category, wires the widgets, notes where the moving texts and the reward bar rest, and ends by
 * clearing the game, which leaves the session at its start panel. From then on the widgets drive
 * the session through the callbacks given here.
 */
namespace Scoopcast.Game;

// The remote tunables, and the wiring of the panels. Both are done once.
public sealed partial class PJGameController
{
    public const int MAX_TRAY = 3;

    private readonly PartTimeJobConfigSO pjConfig = PartTimeJobConfigSO.Load();
    private readonly Dictionary<PJIngredientCategory, List<PJIngredientSO>> _ingredientDatabaseByCategory = [];
    private Action? _onClickClose;

    public bool IsInitialized { get; private set; }

    public IReadOnlyDictionary<PJIngredientCategory, List<PJIngredientSO>> IngredientDatabaseByCategory =>
        _ingredientDatabaseByCategory;

    /// <summary>
    /// These values are read once, at construction, so a remote value that changes later does not
    /// reach this instance. The second argument is the fallback, such as 60 seconds for a customer.
    /// </summary>
    public float TIME_LIMIT_PER_CUSTOMER { get; } = MyFirebase.GetRemoteConfigFloat("pj_time_limit_per_customer", 60);
    public int TOTAL_CUSTOMER_SERVE_REQUIRE { get; } =
        MyFirebase.GetRemoteConfigInt("pj_total_customer_serve_require", 5);
    public int REWARD_PER_NORMAL_CUSTOMER { get; } =
        MyFirebase.GetRemoteConfigInt("pj_reward_per_normal_customer", 200);
    public int REWARD_PER_VIP_CUSTOMER { get; } = MyFirebase.GetRemoteConfigInt("pj_reward_per_vip_customer", 2000);
    public float VIP_CUSTOMER_RATE { get; } = MyFirebase.GetRemoteConfigFloat("pj_vip_customer_rate", 0.2f);
    public float BUTTON_SKIP_SHOW_TIME { get; } = MyFirebase.GetRemoteConfigFloat("pj_btn_skip_show_time", 15);
    public float BUTTON_SUGGEST_SHOW_TIME { get; } = MyFirebase.GetRemoteConfigFloat("pj_btn_suggest_show_time", 0);
    public int BONUS_HINT_1_REWARD { get; } = MyFirebase.GetRemoteConfigInt("pj_bonus_hint_1_reward", 200);
    public int BONUS_HINT_2_REWARD { get; } = MyFirebase.GetRemoteConfigInt("pj_bonus_hint_2_reward", 100);
    public int STARTING_HINT { get; } = MyFirebase.GetRemoteConfigInt("pj_starting_hint", 2);

    private PJRecipeController[] RecipeBooks => [recipeController, recipeDebugController];

    /// <summary>
    /// Close reads the callback only when it runs, so this may be called before or after
    /// Initialize; a second call replaces the first callback.
    /// </summary>
    public PJGameController SetOnClickClose(Action onClickClose)
    {
        _onClickClose = onClickClose;
        return this;
    }

    public PJGameController Initialize()
    {
        if (IsInitialized)
            return this;
        var pantry = GameResourceManager.getInstance().PartTimeIngredientDatabase.Values;
        // Each category but None gets an entry, so one without ingredients holds an empty list and
        // looking it up does not throw.
        foreach (var category in Enum.GetValues<PJIngredientCategory>().Except([PJIngredientCategory.None]))
            _ingredientDatabaseByCategory[category] = [.. pantry.Where(record => record.category == category)];

        WireTable();
        WirePanels();
        (_txtReadySetGoDefaultPos, _txtResultDefaultPos) = (txtInfo.Node.LocalPosition, txtResult.Node.LocalPosition);
        // Must be read before ClearGame, whose ResetTable places the bar 200 off this position;
        // with the field still at zero the bar would be put in the wrong place.
        _rewardEndPos = rewardHolder.LocalPosition;
        // The state starts as None, so this switch to Ready is not dropped as a repeat.
        ClearGame();
        IsInitialized = true;
        return this;
    }

    private void WireTable()
    {
        selectIngredientsController
            .SetGameController(this)
            .SetMaxTray(MAX_TRAY)
            .SetConfig(pjConfig)
            .SetOnSelectIngredient(GetMoreIngredient)
            .SetOnRemoveIngredient(RemoveIngredient)
            .SetOnclickRecipe(ShowRecipeBook)
            .SetFinishRecipeGuide(CallNextCustomer)
            .Initialize();
        trayController.SetTrayCount(MAX_TRAY).SetOnClickTray(OnClickTray).Initialize();
        cookingMethodController.SetOnClick(OnClickCookingMethod).SetGameController(this).Initialize();
        customerController
            .SetGameController(this)
            .SetVipCustomerRate(VIP_CUSTOMER_RATE)
            .SetVipReward(REWARD_PER_VIP_CUSTOMER)
            .SetOnMoveCenterComplete(() => SwitchGameState(PJGameState.Ordering))
            .SetOnExitScreen(OnCustomerLeft)
            .Initialize();
    }

    private void WirePanels()
    {
        startPlayController
            .SetOnClickStartGame(Play)
            .SetOnClickHome(Close)
            .SetOnClickIngredientHint(ingredientHintController.Show)
            .Initialize();
        confirmEndController.SetOnClickHome(Quit).Initialize();
        foreach (var book in RecipeBooks)
            book.SetConfig(pjConfig).Initialize();
        doneController
            .SetOnClickClaimNormalReward(ClaimNormal)
            .SetOnClickClaimBonusReward(ClaimBonus)
            .SetOnClickTryAgain(TryAgain)
            .SetOnClickHome(Close)
            .Initialize();
        ingredientHintController.SetConfig(pjConfig).Initialize();
    }
}

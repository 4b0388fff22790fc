namespace Scoopcast.Game;

/// <summary>
/// What making a cup and making a cone share: the sliding table, the lists and their locks, the topping pour, the
/// tracking of steps, and the way to the result screen.
/// </summary>
public abstract partial class IceCreamMachine : Component
{
    private const int TrackedSteps = 10;

    /// <summary>The tracking text of the step that is being finished.</summary>
    protected string namecodeMaterial = "";

    protected float timeStartStep;

    public LiveLocation m_LiveLocation { get; }

    public ToppingState toppingResult { get; protected set; }

    /// <summary>The number that the progress bar shows.</summary>
    public int currentStep { get; private set; } = 1;

    protected static GameResourceManager Items => GameResourceManager.getInstance();

    /// <summary>The product on the table, once there is one.</summary>
    protected abstract BaseIceCream? Product { get; }

    /// <summary>A versus match has no viewer to serve.</summary>
    private RecommendIceCreamModel? Order =>
        m_LiveLocation == LiveLocation.PK ? null : GameDataManager.getInstance().m_RecommendedIceCreamData;

    public void StartMakingIceCream()
    {
        TrackStart();
        ResetGame();
        SoundConfig.getInstance().PlayMusicMakeIceCream();
    }

    public virtual void ResetGame()
    {
        ResetController();
        EnterChooseIngredientStep();
    }

    public virtual void ResetController()
    {
        StopAllRoutines();
        playerCurrentLevel = DBHelper.GameData.level;
        unlocked_item = DBHelper.GameData.data.item_unlocked;
        currentStep = 1;
        m_PourToppingController.ResetData();
        m_PourToppingController.Hidden();
        m_DemoSiroAndTopping.Reset();
        Panel.Reset();
    }

    /// <summary>Finishes the step, for the Done button or for a widget that has done its work.</summary>
    public abstract void OnClickBtnDone();

    public void OnStartPouring() => Product?.SetToppingState(ToppingState.None);

    public void OnDonePouringTopping(ToppingState result)
    {
        toppingResult = result;
        Product?.SetToppingState(result);
        OnClickBtnDone();
    }

    public void ShowSelectionGuideText(string key) =>
        Panel.ShowGuide(LanguageUtils.GetLocalizeShort(key, LanguageCategory.Gameplay));

    public void HideSelectionGuideText() => Panel.HideGuide();

    public virtual async Task ShowDoneScreen(IceCreamCreationModel model, Vector2 position, bool result)
    {
        await IceCreamDoneScreen.OpenAsync(model, position, result);
        GoLive();
    }

    /// <summary>The codes of items as one tracking text, with "null" for an empty place.</summary>
    protected static string Codes(params IEnumerable<IceCreamItemSO?> items) =>
        string.Join(" | ", items.Select(item => item?.namecode ?? "null"));

    protected abstract void EnterChooseIngredientStep();

    protected abstract void TrackStart();

    /// <summary>Hands over to the show, once the result screen has closed.</summary>
    protected virtual void GoLive() => GameScene.instance?.ToLiveMukbangScreen();

    /// <summary>What the end of every step begins with.</summary>
    protected void CloseStep()
    {
        SoundConfig.getInstance().PlaySoundCompleteStep();
        Panel.Hide();
    }

    protected void SetProgress(int step) => m_ProgressBar.SetSteps(currentStep = step);

    /// <summary>Slides the table to the next station, and enters its step after a wait.</summary>
    protected void MoveTo(float station, Action enter, float wait = MakingTable.MoveSeconds)
    {
        Table.SlideTo(station);
        After(Wait.Seconds(wait), enter);
    }

    protected void StartToppingPour(ToppingItemSO? topping)
    {
        m_PourToppingController.m_IceCream = Product;
        m_PourToppingController.StartPouring();
        m_PourToppingController.SetTopping(topping);
    }

    /// <summary>Stores the finished product, holds it against the order and presents it.</summary>
    protected void Serve(IceCreamCreationModel model)
    {
        GameDataManager.getInstance().m_MyIceCreamData = model;
        GameDataManager.PERFECT_TOPPING = toppingResult == ToppingState.Enough;
        var position = (Product?.Node ?? Node).Position;
        Product?.Hidden();
        if (Order is { } order)
            order.isFulfilled = IceCreamCreationModel.CompareIceCream(model, order.iceCreamModel);
        ShowDoneScreen(model, position, GameDataManager.PERFECT_TOPPING).Forget();
    }

    /// <param name="step">A member of the machine's funnel, whose values count from 0 at the start.</param>
    protected void Track(Enum step, string material, float seconds)
    {
        if (m_LiveLocation == LiveLocation.PK)
            return;
        int value = Convert.ToInt32(step);
        GameTracking.Track_LiveStream(
            $"{m_LiveLocation}",
            value + 1,
            TrackedSteps,
            material,
            seconds,
            is_success: false
        );
        MyZephroSDK.FunnelLog($"{m_LiveLocation}", $"{step}", value);
    }

    protected void TrackFinished(Enum step, string material) => Track(step, material, Time.Now - timeStartStep);
}

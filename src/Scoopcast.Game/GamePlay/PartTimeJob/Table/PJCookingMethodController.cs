/*
 * Builds one button for each cooking method in the database and shows or hides the row. A tap on a
 * button passes through OnClickCookingMethod to the session's callback; the buttons learn of the
 * choice from an event, not from this class. Initialize hands the session to each button as it is
 * built, so SetGameController must be called before it.
 */
namespace Scoopcast.Game;

/// <summary>The row of cooking methods under the counter, which shows while there is something to cook.</summary>
public sealed class PJCookingMethodController : Component
{
    private const float FadeSeconds = 1;

    private readonly FadeGroup cookingMethodGroupCanvas = new();
    private readonly Node cookingMethodHolder = new("Methods");
    private readonly List<PJCookingMethodItem> _cookingMethodItems = [];
    private PJGameController? _pjGameController;
    private Action<PJCookingMethod>? _onClick;

    public PJCookingMethodController() =>
        this.With(cookingMethodGroupCanvas).Add(cookingMethodHolder.With(new Row(24)));

    public bool IsInitialized { get; private set; }

    public bool IsShow { get; private set; }

    public PJCookingMethodController SetGameController(PJGameController gameController)
    {
        _pjGameController = gameController;
        return this;
    }

    public PJCookingMethodController SetOnClick(Action<PJCookingMethod> onClick)
    {
        _onClick = onClick;
        return this;
    }

    public PJCookingMethodController Initialize()
    {
        // A second run would add each button again.
        if (IsInitialized)
            return this;
        foreach (var method in GameResourceManager.getInstance().PartTimeCookingMethodDatabase.Values)
            _cookingMethodItems.Add(
                PJAssets
                    .Instantiate<PJCookingMethodItem>(cookingMethodHolder, $"PJCookingMethodItem_{method.cookingType}")
                    .SetOnClick(OnClickCookingMethod)
                    .SetGameController(_pjGameController)
                    .SetData(method)
                    .UpdateUI()
            );
        IsInitialized = true;
        return this;
    }

    /// <summary>
    /// The buttons hold this method and not the callback itself, so SetOnClick also works after
    /// Initialize.
    /// </summary>
    public void OnClickCookingMethod(PJCookingMethod method) => _onClick?.Invoke(method);

    public void PlayShowMethodAnimation()
    {
        IsShow = cookingMethodGroupCanvas.BlocksInput = true;
        this.KillTweens();
        cookingMethodGroupCanvas.TweenAlpha(1, FadeSeconds);
        // The star for the right answer depends on the order, so it is worked out afresh at each
        // showing.
        UpdateUI();
    }

    public void HideCookingMethod()
    {
        IsShow = cookingMethodGroupCanvas.BlocksInput = false;
        // A fade-in still running would raise the alpha again after it is set to 0.
        this.KillTweens();
        cookingMethodGroupCanvas.Alpha = 0;
    }

    public void UpdateUI() => _cookingMethodItems.ForEach(item => item.UpdateUI());
}

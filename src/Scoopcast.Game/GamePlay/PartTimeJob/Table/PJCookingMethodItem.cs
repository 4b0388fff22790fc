/*
 * Shows one cooking method's picture and name, reports taps on it, and marks itself when its
 * method is chosen. UpdateUI draws what SetData and SetGameController have supplied, so those come
 * first. A tap changes nothing here by itself; the tone and the tick follow
 * EVENT_PJ_UPDATE_COOKING_METHOD, which each button hears and compares with its own method. The
 * star is separate: it marks the right answer, not the choice.
 */
namespace Scoopcast.Game;

/// <summary>The button of one cooking method. It lights up while its method is the chosen one.</summary>
[Template(PJAssets.Prefabs + nameof(PJCookingMethodItem))]
public sealed class PJCookingMethodItem : Component
{
    private static readonly Vector2 Size = new(270, 128);

    private readonly Label cookingName = Theme.Body(size: 30);
    private readonly Picture cookingImage = new();
    private readonly Slab imgBackground = new(sprUnselected, radius: 28, lip: 10);
    private readonly Picture tick = Theme.Icon("check", 52);
    private readonly PJHighlight _highlightAnim = new();
    private PJGameController? _pjGameController;
    private Action<PJCookingMethod>? _onClick;
    private PJCookingMethodSO? _cookingMethod;
    private bool _hideBackground;

    public PJCookingMethodItem()
    {
        cookingName.Wrap = false;
        var cookingButton = new Node("CookingButton")
            .Sized(Size.X, Size.Y)
            .Add(
                imgBackground.Fill(),
                cookingImage.Sized(104).At(-72, 6),
                cookingName.Sized(132, 44).At(52, 5),
                tick.At(Anchor.TopRight, -16, -12).Hidden(),
                _highlightAnim.At(Anchor.TopLeft, 10, -8)
            );
        this.Sized(Size.X, Size.Y)
            .With(new PJEventListener(GameEvent.EVENT_PJ_UPDATE_COOKING_METHOD, OnUpdateCookingMethod))
            .Add(Theme.Tappable(cookingButton).OnClick(OnClick));
    }

    private static Tone sprSelected => Tone.Gold;

    private static Tone sprUnselected => Tone.Cream;

    public PJCookingMethodItem SetData(PJCookingMethodSO? cookingMethod)
    {
        _cookingMethod = cookingMethod;
        return this;
    }

    public PJCookingMethodItem SetGameController(PJGameController? gameController)
    {
        _pjGameController = gameController;
        return this;
    }

    public PJCookingMethodItem SetOnClick(Action<PJCookingMethod> onClick)
    {
        _onClick = onClick;
        return this;
    }

    /// <summary>
    /// Reaches the background at the next UpdateUI, so it should be called before that; it also
    /// keeps the tick from showing when the method is chosen.
    /// </summary>
    public PJCookingMethodItem HideBackground()
    {
        _hideBackground = true;
        return this;
    }

    public PJCookingMethodItem UpdateUI()
    {
        // Without data the button keeps its present look.
        if (_cookingMethod is not { } method)
            return this;
        cookingImage.Sprite = method.sprite;
        cookingName.Text = PJText.Of($"cooking_method_{method.cookingType}");
        imgBackground.SetActive(!_hideBackground);
        // Off when there is no session or the answer is not to be shown. It is worked out only
        // here, so a new order needs another UpdateUI.
        _highlightAnim.IsOn =
            _pjGameController is { ShowsAnswer: true } game && game.IsCorrectMethod(method.cookingType);
        return this;
    }

    public void OnClick()
    {
        if (_cookingMethod is not null)
            _onClick?.Invoke(_cookingMethod.cookingType);
    }

    private void OnUpdateCookingMethod(Dictionary<string, object?>? data)
    {
        if (_cookingMethod is null)
            return;
        // Equals compares with a boxed value: null data, a missing key or a value of another type
        // gives false, so such an event puts the button back to unselected.
        bool chosen = _cookingMethod.cookingType.Equals(data?.GetValueOrDefault(GameEventParams.PJ_COOKING_METHOD));
        imgBackground.Tone = chosen ? sprSelected : sprUnselected;
        tick.SetActive(chosen && !_hideBackground);
    }
}

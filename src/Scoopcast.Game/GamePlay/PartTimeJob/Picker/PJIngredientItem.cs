/*
 * Draws one ingredient, or an empty tray, from IngredientData and the flag set by
 * SetIsTrayIngredient. The setters only store values, so UpdateUI must follow them before the card
 * looks different. Afterwards the card keeps itself current: the tray events reach Follow, which
 * decides whether the move concerns this card and redraws it. A tap changes nothing here and only
 * passes IngredientData to the stored callback.
 */
namespace Scoopcast.Game;

/// <summary>One ingredient card of the picker, in the grid or standing for a tray.</summary>
[Template(PJAssets.Prefabs + nameof(PJIngredientItem))]
public sealed class PJIngredientItem : Component
{
    private const float Width = 192;
    private const float Height = 140;

    private readonly Label ingredientName = Theme.Body(size: 21);
    private readonly Label ingredientPrice = Theme.Body(size: 22);
    private readonly Picture ingredientImage = new();
    private readonly Box getMoreMask = Theme.Card(Width, Height, Palette.Lilac).Add(new Box(Color.White, 13).Fill(10));
    private readonly Picture adHolder = Theme.Icon("ad", 52);
    private readonly Box purchaseHolder;
    private readonly Box _highlightBG = Theme.Card(Width, Height, Palette.GoldTint);
    private readonly PJHighlight _highlightAnim = new();
    private readonly Picture emptyTray = new(PJAssets.Art + "tray");
    private readonly Picture takeBack = Theme.Icon("close", 30);
    /// <summary>
    /// Needed only for the highlight. Without it a card still draws, but is not highlighted.
    /// </summary>
    private PJGameController? _pjGameController;
    private bool _isTrayIngredient;
    private Action<PJIngredientSO?>? _onClickIngredient;

    public PJIngredientItem()
    {
        ingredientName.Wrap = false;
        takeBack.Color = Palette.Alert;
        purchaseHolder = Theme.Counter("gold", ingredientPrice, 84, 34);
        var look = Theme
            .Card(Width, Height)
            .Add(
                getMoreMask,
                _highlightBG,
                emptyTray.Scaled(0.8f).At(0, 12),
                ingredientImage.Sized(98).At(0, 14),
                ingredientName.Sized(Width - 24, 28).At(0, -46),
                takeBack.At(Anchor.TopRight, -26, -26),
                adHolder.At(Anchor.TopRight, -26, -22),
                purchaseHolder.Docked(Anchor.TopRight, 2, 2),
                _highlightAnim.At(Anchor.TopLeft, 30, -30)
            );
        // Both events share one handler. Adding passes the ingredient as the tray's new content,
        // and removing passes null, which empties the tray card.
        this.Sized(Width, Height)
            .With(
                PJTrayEvents.OnAdd((tray, ingredient) => Follow(tray, ingredient, onTray: ingredient)),
                PJTrayEvents.OnRemove((tray, ingredient) => Follow(tray, ingredient, onTray: null))
            )
            .Add(Theme.Tappable(look).OnClick(OnClickIngredient));
    }

    /// <summary>Null on an empty card.</summary>
    public PJIngredientSO? IngredientData { get; private set; }

    /// <summary>
    /// Reads what the last UpdateUI left, and does not ask the session again.
    /// </summary>
    public bool IsHighlighted => _highlightAnim.IsOn;

    public PJIngredientItem SetData(PJIngredientSO? ingredient)
    {
        IngredientData = ingredient;
        return this;
    }

    public PJIngredientItem SetEmpty() => SetData(null);

    public PJIngredientItem SetController(PJGameController? gameController)
    {
        _pjGameController = gameController;
        return this;
    }

    public PJIngredientItem SetOnClickIngredient(Action<PJIngredientSO?> onClick)
    {
        _onClickIngredient = onClick;
        return this;
    }

    public PJIngredientItem SetIsTrayIngredient(bool isTray)
    {
        _isTrayIngredient = isTray;
        return this;
    }

    /// <summary>
    /// Call it after any change of data, role or controller. A tray card passes null to DrawOffer,
    /// which turns off the highlight, the price and the ad badge in one go.
    /// </summary>
    public PJIngredientItem UpdateUI()
    {
        var ingredient = IngredientData;
        ingredientImage.Sprite = ingredient?.sprite;
        ingredientName.Text = ingredient is null ? "" : PJText.NameOf(ingredient);
        emptyTray.SetActive(_isTrayIngredient && ingredient is null);
        takeBack.SetActive(_isTrayIngredient && ingredient is not null);
        DrawOffer(_isTrayIngredient ? null : ingredient);
        return this;
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnClickIngredient() => _onClickIngredient?.Invoke(IngredientData);

    /// <summary>What only a card of the grid shows: the highlight, and how the ingredient is unlocked.</summary>
    private void DrawOffer(PJIngredientSO? offer)
    {
        // Needs an ingredient, a controller that shows the answer, and a match with the order. The
        // background below copies the result, so the two cannot disagree.
        _highlightAnim.IsOn =
            offer is not null
            && _pjGameController is { ShowsAnswer: true } game
            && game.IsCorrectIngredient(offer.type);
        _highlightBG.SetActive(IsHighlighted);
        // Tests the offer and not the locked state, so the lilac frame stays on a purchasable or
        // ad ingredient after it is unlocked.
        getMoreMask.SetActive(offer is { canUnlockByPurchase: true } or { canUnlockByWatchingAd: true });

        // Null means that nothing is left to unlock. The patterns below fail on null, so both
        // badges go off and the price becomes an empty text.
        var locked = offer is null || DBHelper.GameData.data.IsUnlockPJIngredient(offer) ? null : offer;
        purchaseHolder.SetActive(locked is { canUnlockByPurchase: true });
        // Purchase wins when both flags are set: the price shows and the ad icon stays hidden, as
        // they share the top right corner.
        adHolder.SetActive(locked is { canUnlockByPurchase: false, canUnlockByWatchingAd: true });
        ingredientPrice.Text = $"{locked?.price}";
    }

    /// <summary>
    /// A tray card recognises its tray by its place among its siblings, so tray 1 is the second
    /// child of the holder, and reordering the children would break this. A grid card compares
    /// types instead and keeps its ingredient, redrawing only its state. An empty grid card matches
    /// no type.
    /// </summary>
    private void Follow(int tray, PJIngredientSO moved, PJIngredientSO? onTray)
    {
        if (_isTrayIngredient && Node.SiblingIndex == tray)
            SetData(onTray).UpdateUI();
        else if (!_isTrayIngredient && IngredientData?.type == moved.type)
            SetData(moved).UpdateUI();
    }
}

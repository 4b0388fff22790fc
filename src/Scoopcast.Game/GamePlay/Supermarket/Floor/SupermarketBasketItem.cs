namespace Scoopcast.Game;

/// <summary>One of the basket's five places: an item flies into it, lies there, and may be taken out again.</summary>
public sealed class SupermarketBasketItem : Component
{
    private const float PictureSide = 124;
    private const float LiftHeight = 100;
    private const float LiftSeconds = 0.25f;
    private const float FlightSeconds = 0.5f;
    private const float TakeOutHeight = 200;
    private const float TakeOutSeconds = 1;

    private readonly FadeGroup m_ItemContainer = new();
    private Node? foodTransform;
    private bool isLeaving;

    public SupermarketBasketItem() => this.Add(new Node("Item").With(m_ItemContainer).Hidden());

    /// <summary>The code of the picture that the slot holds; empty when it holds none.</summary>
    public string namecode { get; private set; } = "";
    public SMItemSO? itemData { get; private set; }
    public int ItemPrice { get; set; }

    /// <summary>From an item's acceptance until it has faded after being taken out.</summary>
    public bool m_IsOccupied { get; private set; }

    /// <summary>The slot's item, landed or still on its way, is going to be bought.</summary>
    public bool IsWanted => m_IsOccupied && !isLeaving;

    public Action<int, SupermarketBasketItem>? m_OnPutToCart { get; set; }

    /// <summary>The first empty slot. With none, it tells the player that the basket is full.</summary>
    public static SupermarketBasketItem? FindRoom(IEnumerable<SupermarketBasketItem> slots)
    {
        const float noticeSeconds = 2;
        if (slots.FirstOrDefault(slot => !slot.m_IsOccupied) is { } free)
            return free;
        string notice = LanguageUtils.GetLocalizeString("cart_full", "Cart full", LanguageCategory.Supermarket);
        Toast.getInstance().showToast(notice, noticeSeconds);
        return null;
    }

    public void SetItem(SMItemSO item)
    {
        (itemData, ItemPrice) = (item, item.gold_buy);
        if (namecode == item.name_code)
            return;
        foodTransform?.Destroy();
        foodTransform = GameResourceManager.getInstance().GetSupermarketImageItem(item.name_code);
        foodTransform?.Sized(PictureSide).Pivoted(Anchor.Bottom).SetParent(m_ItemContainer);
        namecode = item.name_code;
    }

    public void PlayAnimMoveToBasket(float x, float y)
    {
        SetOccupy(true);
        ShowItemView();
        if (foodTransform is not { } food)
            return;
        food.Position = new Vector2(x, y);
        this.Sequence()
            .Then(food.TweenPosition(new Vector2(0, LiftHeight), LiftSeconds).Relative())
            .Then(food.TweenLocalPosition(Vector2.Zero, FlightSeconds).Eased(Ease.InQuad))
            .Call(() => m_OnPutToCart?.Invoke(ItemPrice, this));
    }

    public void PlayAnimPutOutOfBasket()
    {
        this.KillTweens();
        ShowItemView();
        isLeaving = true;
        var leaving = this.Sequence().Then(m_ItemContainer.TweenAlpha(0, TakeOutSeconds));
        if (foodTransform is { } food)
            leaving.Along(food.TweenY(TakeOutHeight, TakeOutSeconds).Relative());
        leaving.Call(() => SetOccupy(false)).Call(HideItemView);
    }

    public void ResetState()
    {
        this.KillTweens();
        m_ItemContainer.Alpha = 1;
        HideItemView();
        SetOccupy(false);
        foodTransform?.Destroy();
        (namecode, foodTransform) = ("", null);
    }

    public void ShowItemView() => (m_ItemContainer.Alpha, m_ItemContainer.Node.Active) = (1, true);

    public void HideItemView() => m_ItemContainer.SetActive(false);

    public void SetOccupy(bool occupied) => (m_IsOccupied, isLeaving) = (occupied, false);
}

/*
 * Sets up the floor and starts each visit afresh. InitPanel comes first and connects the facings,
 * the basket slots, the fridges and the crane; after that ShowPanel resets everything for a new
 * visit. ShowRecommendOrder and ShowFirstVisitHint belong after ShowPanel, because its reset hides
 * the order card and the hand and stops the running routines.
 */
namespace Scoopcast.Game;

/// <summary>The shopping floor: a scrolling row of shelves, the crane and the fridges, behind the player's basket.</summary>
public sealed partial class SupermarketMainPanel : Component
{
    private const float OrderDelay = 1;

    private readonly PopupSupermarket m_ParentPopup;
    private SupermarketStoreItem[] m_ListSupermarketItem = [];
    private float timeStartStep;

    private SupermarketFrigde[] Fridges => [m_IceCreamFridge, m_CakeFridge];

    public void InitPanel()
    {
        // Collected before the fridges build their facings, which therefore stay out of this list
        // and keep their own refill rule.
        m_ListSupermarketItem = [.. Node.GetAllInChildren<SupermarketStoreItem>(includeInactive: true)];
        foreach (var facing in m_ListSupermarketItem)
            (facing.onClickItem, facing.m_OnCheckRefill) = (CheckCanBuy, CheckRefill);
        foreach (var slot in m_ItemToBuyObject)
            slot.m_OnPutToCart = OnPutToBasket;
        foreach (var fridge in Fridges)
            fridge.SetCheckCanBuy(CheckCanBuy).Initialize();
        m_Crane.SetItemToBuyObject(m_ItemToBuyObject).Initialize();
        // The fridges have just been filled from the recipes known now, so no further refill is
        // due.
        InGameManager.HAVE_NEW_RECIPE = false;
    }

    public void ShowPanel()
    {
        Node.Active = true;
        ResetPanel();
    }

    public void HidePanel() => Node.Active = false;

    public void ShowRecommendOrder()
    {
        if (GameDataManager.getInstance().m_RecommendSMData is { have_order: true })
            After(Wait.Seconds(OrderDelay), () => m_RecommendPanel.ShowPanel(false));
    }

    /// <summary>Until her first meal here, a hand shows the player how to take an item, and then how to walk on.</summary>
    public void ShowFirstVisitHint()
    {
        // Without game data the comparison with null is false, so the hint is shown then too, as
        // it is for a count of zero.
        if (
            !(
                DBHelper.GetGameData()?.data.play_ice_cream_mode_count.GetValueOrDefault(nameof(GameMode.SuperMarket))
                > 0
            )
        )
            StartRoutine(TeachShopping());
    }

    public void OnClickPhone() =>
        Chance.Pick<Action>([
            m_PhoneAvatar.PlayAnimExcited,
            m_PhoneAvatar.PlayAnimGloat,
            m_PhoneAvatar.PlayAnimHappy,
            m_PhoneAvatar.PlayAnimLove,
            m_PhoneAvatar.PlayAnimSurprised,
        ])();

    protected override void OnCreated() => shopScroll.Scrolled += OnScroll;

    private void ResetPanel()
    {
        // A glide that is stopped halfway can't clear this flag itself, and OnScroll would then
        // ignore every later scroll.
        isQuickScrolling = false;
        StopAllRoutines();
        hint.Hide();
        foreach (var facing in m_ListSupermarketItem)
            facing.ResetItem();
        m_RecommendPanel.HidePanelImmediate();
        GameDataManager.getInstance().GenerateRecommendSMData();
        foreach (var fridge in Fridges)
            fridge.ResetFridge();
        m_Crane.ResetCrane();
        ResetBasket();
        shopScroll.Progress = 0;
        SetCurrentShelf(0);
        timeStartStep = Time.Now;

        if (!InGameManager.HAVE_NEW_RECIPE)
            return;
        // A new dish changes the offer just when there is room for it; otherwise GetTodayShopItems
        // returns the saved list and the same goods are set out again.
        foreach (var fridge in Fridges)
            fridge.SetupTodayShopItems();
        InGameManager.HAVE_NEW_RECIPE = false;
    }

    // The facings of one product refill together, once all of them are empty.
    private void CheckRefill(SupermarketStoreItem emptied)
    {
        // With two facings of three units each, the first stays empty until all six units are
        // taken.
        var facings = Array.FindAll(m_ListSupermarketItem, facing => facing.namecode == emptied.namecode);
        if (!facings.Any(facing => facing.CheckInStock()))
            Array.ForEach(facings, facing => facing.ResetItem());
    }

    /// <summary>
    /// Needs at least three facings on the shelves. ResetPanel stops this routine and hides the
    /// hand if the visit starts over.
    /// </summary>
    private IEnumerator<Wait> TeachShopping()
    {
        // The second row stays clear of an order card.
        hint.ShowAt(m_ListSupermarketItem[2].Node.WorldRect.Center, HandGesture.Tap);
        // An accepted item counts before it has landed, and a player who walks on without buying
        // isn't held up.
        yield return Wait.Until(() => realPriceToBuy > 0 || currentIndex > 0);
        // A quarter of 560 is 140, so the hand drags 280 to the left across the middle of the
        // screen.
        var (middle, reach) = (Screen.Size / 2, new Vector2(SectionPitch / 4, 0));
        hint.ShowDrag(middle + reach, middle - reach);
        yield return Wait.Until(() => currentIndex > 0);
        hint.Hide();
    }
}

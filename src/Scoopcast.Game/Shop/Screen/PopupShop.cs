namespace Scoopcast.Game;

/// <summary>The shop: it stocks the shelves, keeps them up to date, and hands each click to the right purchase.</summary>
[Template(TemplatePath)]
public sealed partial class PopupShop : SingletonPopup<PopupShop>
{
    private const string TemplatePath = "Prefabs/UI/Popup/PopupShop";

    /// <summary>How often cooldowns and the date are looked at while the shop is open.</summary>
    private const float RefreshSeconds = 10;
    private const float CountSeconds = 0.5f;

    private readonly ShopHelper helper = new();

    /// <summary>Whatever shows in the panel of cells, itself included.</summary>
    public List<Node> m_ListShopItemObject { get; private set; } = [];

    private static IEnumerable<string> Observed =>
        [
            GameEvent.EVENT_SHOP_BUY_ITEM,
            GameEvent.EVENT_SHOP_UPDATE_ITEM,
            GameEvent.UPDATE_MONEY,
            NotificationKey.OnRewardedVideoStateChange,
        ];

    public static PopupShop getInstance() => getInstance(TemplatePath, nameof(PopupShop));

    public override void Show()
    {
        base.Show();
        QLGameLog.LogShowShop();
        Restock();
        carousel.UpdateUI("");
        ShowBalances(count: false);
        UpdateListShopItem();
        scroll.Offset = 0;
    }

    public void UpdateListShopItem()
    {
        m_RemoveAdsOffer.SetActive(!QLAdUtils.CheckRemoveAds());
        m_ListShopItemObject = [.. m_ObjListShopItemPanel.Subtree().Where(node => node.ActiveInHierarchy)];
        if (m_ListShopItemObject.Count == 0 && IsShowing())
            Hide();
    }

    public void OnBuyRemoveAdsResult(bool success) => UpdateListShopItem();

    public void OnShopBuyItem(NotificationCenter.Notification request)
    {
        if (RowOf(request) is not { } item)
            return;
        var picture =
            request.data?.GetValueOrDefault("shop_item") as IElement ?? (request.sender as ShopOfferItem)?.PackIcon;
        switch (item.Section)
        {
            case ShopCategory.Daily:
                helper.ClickBuyShopDaily(item, buyItem: picture);
                break;
            case ShopCategory.Chest or ShopCategory.SpecialChest:
                helper.ClickOpenChest(item, picture, clickAds: ShopUtils.GetChestStatus(item).ads_available);
                break;
            default:
                helper.ClickBuy(item, buyItem: picture);
                break;
        }
    }

    // Tokens that were won or spent change the price of other cells too, so all are redrawn.
    public void OnShopUpdateItem(NotificationCenter.Notification change)
    {
        Restock();
        if (RowOf(change) is { IsSoldOut: true } item && item.Section == carousel.m_ShopCategory)
            carousel.UpdateUI(item.name_code);
    }

    public void OnUpdateMoney() => ShowBalances(count: true);

    public void OnRewardedVideoStateChange() => ShowBalances(count: true);

    protected override void OnEnabled()
    {
        foreach (string message in Observed)
            NotificationCenter.DefaultCenter.AddObserver(this, message);
        StartRoutine(KeepFresh());
    }

    protected override void OnDisabled()
    {
        foreach (string message in Observed)
            NotificationCenter.DefaultCenter.RemoveObserver(this, message);
    }

    private static DBShopItem? RowOf(NotificationCenter.Notification notification) =>
        DBHelper.GetShopByNameCode(notification.data?.GetValueOrDefault("name_code") as string);

    private IEnumerator<Wait> KeepFresh()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RefreshSeconds);
            Restock();
            carousel.listOfferItems.ForEach(cell => cell.UpdateTime());
        }
    }

    private void Restock()
    {
        // A purchase that runs over midnight is settled on the day on which it began.
        if (!helper.IsBusy)
            ShopUtils.CheckNewDay();
        foreach (var (shelves, tab) in tabs)
        {
            shelves.Restock();
            tab.Active = shelves.Node.Active;
        }
    }

    private void ShowBalances(bool count)
    {
        var gameData = DBHelper.GameData;
        (CountingLabel, long)[] balances =
        [
            (gold, gameData.gold),
            (rubies, gameData.ruby),
            (tokens, QLAdUtils.GetSkipAdsToken()),
        ];
        foreach (var (counter, amount) in balances)
        {
            if (count)
                counter.CountTo(amount, CountSeconds);
            else
                ShowAtOnce(counter, amount);
        }
    }

    private static void ShowAtOnce(CountingLabel counter, long amount)
    {
        counter.SetValue(amount);
        counter.lbCount?.Text = AbbrevationUtils.AbbreviateNumber((float)amount);
    }
}

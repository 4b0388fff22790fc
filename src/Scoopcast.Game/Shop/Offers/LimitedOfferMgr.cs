namespace Scoopcast.Game;

/// <summary>Keeps the list of current limited offers, and opens one by itself now and then.</summary>
public sealed class LimitedOfferMgr : SingletonObject<LimitedOfferMgr>
{
    /// <summary>Keys the popup time of whichever limited offer opened last.</summary>
    private const string AnyOffer = "LimitedOffer";

    public List<DBShopItem> m_ListLimitedOffers { get; private set; } = [];

    public static LimitedOfferMgr getInstance() => getInstance(nameof(LimitedOfferMgr));

    public bool HasOffer() => m_ListLimitedOffers.Count > 0;

    /// <summary>The offer that ends soonest comes first, and those without an end last.</summary>
    public void LoadLimitedOfferList()
    {
        var now = WallClock.Now;
        m_ListLimitedOffers =
        [
            .. from offer in LimitedOfferUtils.GetListLimitedOffers()
            let left = ShopOfferUtils.GetOfferTimeRemain(offer, now)
            orderby left <= 0, left
            select offer,
        ];
    }

    /// <summary>Opens the first offer that is due, and says whether there was one.</summary>
    public bool TriggerOffer()
    {
        var now = WallClock.Now;
        LoadLimitedOfferList();
        m_ListLimitedOffers = [.. m_ListLimitedOffers.OrderBy(row => row.Terms.mmp)];
        int pause = DBHelper.GetConfigInt("limited_offer_interval", 5);
        if (DBHelper.GetOfferPopupTime(AnyOffer) is { } last && (now - last).TotalMinutes < pause)
            return false;
        if (m_ListLimitedOffers.Find(row => row.IsDue(now)) is not { } offer)
            return false;
        DBHelper.SetOfferPopupTime(AnyOffer, now);
        ShowPopupOfferSingle(offer);
        return true;
    }

    public void ShowPopupOfferSingle(DBShopItem offer)
    {
        DBHelper.SetOfferPopupTime(offer.name_code, WallClock.Now);
        PopupLimitedOffer.getInstance().Show(offer);
    }

    public void OnShopUpdateItem(NotificationCenter.Notification change)
    {
        string? code = change.data?.GetValueOrDefault("name_code") as string;
        SimpleLog.Log("Update Shop Item ", code);
        if (DBHelper.GetShopByNameCode(code)?.Section == ShopCategory.LimitedOffer)
            LoadLimitedOfferList();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadLimitedOfferList();
    }

    protected override void OnEnabled() =>
        NotificationCenter.DefaultCenter.AddObserver(this, GameEvent.EVENT_SHOP_UPDATE_ITEM);

    protected override void OnDisabled() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, GameEvent.EVENT_SHOP_UPDATE_ITEM);
}

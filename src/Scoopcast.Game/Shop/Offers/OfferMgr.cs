/*
 * Fills the home strip with the first few offers by mmp and opens their popup, either on a tap or
 * by itself. UpdateOfferList rebuilds the buttons and homeMenuOfferItems together, and
 * TriggerOffer chooses from that list, so it finds nothing until the list has been filled. Stored
 * popup times keep offers that open by themselves apart.
 */
namespace Scoopcast.Game;

/// <summary>The strip of offer buttons on home, and the offer that opens by itself.</summary>
public sealed partial class OfferMgr
{
    private const int MostOffers = 4;
    private const float RefitDelay = 0.1f;

    /// <summary>Keys the popup time of whichever offer opened last.</summary>
    private const string AnyOffer = "All";

    private readonly Node gridItemList = new Node("Strip").With(new Column(HomeTile.Gap));

    public OfferMgr() => this.With(new Column()).Add(gridItemList);

    public List<DBShopItem> homeMenuOfferItems { get; } = [];

    /// <summary>Shows the message of this configuration version, if it has one, once.</summary>
    public static void CheckNewVersionMessage()
    {
        int version = BuildConfigs.Instance.CONFIG_VERSION;
        string text = LanguageUtils.GetLocalizeString(
            "msg_update_" + DBHelper.Text(version),
            "",
            LanguageCategory.Default
        );
        // With version 12, a stored 11 lets the message through and 12 is stored, so the next call
        // stops here. A version without text stores nothing.
        if (text == "" || GamePlayerPrefs.GetInt(GamePlayerPrefs.PREF_SHOW_UPDATE_MSG, 0) >= version)
            return;
        GamePlayerPrefs.SetInt(GamePlayerPrefs.PREF_SHOW_UPDATE_MSG, version);
        PopupMessage.Show(text, "Ok", "OK");
    }

    public void UpdateOfferList()
    {
        homeMenuOfferItems.Clear();
        homeMenuOfferItems.AddRange(
            ShopOfferUtils.GetHomeMenuOffer().OrderBy(offer => offer.Terms.mmp).Take(MostOffers)
        );
        MyUtils.RemoveAllChildrenObject(gridItemList);
        foreach (var offer in homeMenuOfferItems)
            gridItemList.AddChild(new OfferItem { ClickOffer = ClickOffer }).SetShopOffer(offer);
        // The buttons have just been replaced, so the layout is rebuilt a moment later, in real
        // time.
        CallFuncDelay.CallFunc(RefitDelay, isRealTime: true, UpdateContentFilterSize);
    }

    /// <summary>Opens the first offer of the strip that is due, and says whether there was one.</summary>
    public bool TriggerOffer()
    {
        var now = WallClock.Now;
        int pause = DBHelper.GetConfigInt("minute_between_2_home_offer", 5);
        // The pause covers the whole strip: with 5 minutes, an offer can follow only when more
        // than 5 have passed.
        if (DBHelper.GetOfferPopupTime(AnyOffer) is { } last && (now - last).TotalMinutes <= pause)
            return false;
        if (homeMenuOfferItems.OrderBy(row => row.Terms.mmp).FirstOrDefault(row => row.IsDue(now)) is not { } offer)
            return false;
        // Two times are stored: the shared one starts the pause above, and the offer's own makes
        // IsDue refuse it until its interval has passed. A tap goes through ClickOffer and stores
        // neither, so it delays nothing.
        DBHelper.SetOfferPopupTime(AnyOffer, now);
        DBHelper.SetOfferPopupTime(offer.name_code, now);
        ShowPopupOffer(offer);
        return true;
    }

    public void ShowPopupOffer(DBShopItem offer) => PopupOffer.getInstance().Show(offer);

    public void ClickOffer(DBShopItem offer)
    {
        if (offer.IsSuggestion)
            return;
        QLGameLog.ClickOffer(offer.name_code);
        ShowPopupOffer(offer);
    }

    public void UpdateContentFilterSize()
    {
        // The delayed call from UpdateOfferList can arrive after the strip has been destroyed.
        if (IsDestroyed)
            return;
        // The inner column is rebuilt first, because the outer layout depends on its size.
        MyUtils.ForceRebuildLayoutImmediate(gridItemList);
        MyUtils.ForceRebuildLayoutImmediate(this);
    }

    /// <summary>
    /// Only logs the change; the buttons stay as they are until UpdateOfferList is called.
    /// </summary>
    public void OnShopUpdateItem(NotificationCenter.Notification change) =>
        SimpleLog.Log("Update Shop Item ", change.data?.GetValueOrDefault("name_code"));

    protected override void OnCreated() => UpdateContentFilterSize();

    protected override void OnEnabled() =>
        NotificationCenter.DefaultCenter.AddObserver(this, GameEvent.EVENT_SHOP_UPDATE_ITEM);

    protected override void OnDisabled() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, GameEvent.EVENT_SHOP_UPDATE_ITEM);
}

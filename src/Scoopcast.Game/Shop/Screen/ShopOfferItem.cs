/*
 * Lays out one offer's card and fills it from a shop row. SetShopItem stores the row with its sale
 * status and redraws everything, whereas ReloadShopItem fetches only the status again and redraws
 * the price. Until a row is set, OnlyUpdateUI, ReloadShopItem, UpdateTime and UpdateText do
 * nothing, so the card can be enabled before it has an item. ClickBuy makes no purchase itself but
 * posts the offer's code as a notification.
 */
using System.Globalization;

namespace Scoopcast.Game;

/// <summary>The card of one offer: its name, its contents, the time left and its price.</summary>
[Template(ShopUtils.CellFolder + nameof(ShopOfferItem))]
public sealed class ShopOfferItem : Component, IShopItem
{
    public const float Width = 640;
    public const float Height = 290;

    private readonly Picture imgBackground = new();
    private readonly Label txtName = Theme.Title(size: 34).Named("Name");
    private readonly Label txtDesc = Theme.Body(size: 21);
    private readonly Label txtMultiple = Theme.Title(size: 26).Named("Multiple");
    private readonly Label txtTime = Theme.Body(size: 20);
    private readonly Box timeLayout = Theme.Pill(210, 36).Outlined(Palette.Ink, 3);
    private readonly GachaBoxItem gachaBoxItem = new();
    /// <summary>
    /// Created in the constructor because a field initializer cannot refer to the instance method
    /// ClickBuy.
    /// </summary>
    private readonly PriceButton price;
    private DBShopItem? _dbShopItem;
    private ShopSaleStatus? _saleStatus;

    public ShopOfferItem()
    {
        price = new PriceButton(200, 68, ClickBuy);
        this.Sized(Width, Height)
            .Add(
                imgBackground.Sized(570, 280),
                PackIcon.Named("Pack").Sized(190).At(-150, -12),
                new Picture("shop/fittings/burst").At(-236, 96).Rotated(12).Add(txtMultiple.Snug(62)),
                txtName.Snug(310).At(96, 100),
                txtDesc.Snug(310).At(96, 64),
                gachaBoxItem.Scaled(0.76f).At(96, 0),
                price.At(96, -88),
                timeLayout.At(-150, -118).Add(txtTime.Fill(new Insets(12, 2)))
            );
    }

    public Picture PackIcon { get; } = new();

    public void SetShopItem(DBShopItem item)
    {
        (_dbShopItem, _saleStatus, Node.Name) = (item, ShopUtils.GetChestStatus(item), item.name_code);
        UpdateText();
        gachaBoxItem.ShowGachaBox(item.box);
        PackIcon.Sprite = ShopUtils.LoadIcon(item);
        // Shown before the background load starts, because OnLoadBGImageComplete may hide it
        // again; in the reverse order, a callback that came at once would be undone.
        PackIcon.SetActive(true);
        GameUtils.LoadShopOfferItemBG(imgBackground, item, OnLoadBGImageComplete);
        // A multiple of 2.5 reads "x2.5" in any language, as the invariant culture fixes the
        // decimal point; 1 or less reads "HOT".
        txtMultiple.Text =
            item.Terms.multiple <= 1 ? "HOT" : "x" + item.Terms.multiple.ToString(CultureInfo.InvariantCulture);
        UpdateTime();
        UpdateStatus();
        UpdateUnlockAd();
    }

    public void OnlyUpdateUI()
    {
        if (_dbShopItem is not null)
            SetShopItem(_dbShopItem);
    }

    public void ReloadShopItem()
    {
        if (_dbShopItem is null)
            return;
        _saleStatus = ShopUtils.GetChestStatus(_dbShopItem);
        UpdateStatus();
    }

    public string GetNameCode() => _dbShopItem?.name_code ?? "";

    public void UpdateTime()
    {
        if (_dbShopItem is null)
            return;
        // One reading of the clock serves both the window test and the remainder, so the two
        // cannot disagree. The cast below drops part minutes: 90.9 minutes left are formatted as
        // 90.
        var now = MyTimeManager.Now;
        var (inWindow, _, end) = ShopUtils.GetTimeOffer(_dbShopItem, now);
        timeLayout.SetActive(inWindow);
        if (inWindow)
            txtTime.Text = string.Format(
                CultureInfo.InvariantCulture,
                LanguageUtils.GetLocalizeShort("end_in", LanguageCategory.Default),
                MyUtils.FormatTimeDayOrHour((int)(end - now).TotalMinutes)
            );
    }

    /// <summary>
    /// Draws the stored status without fetching it, so _saleStatus has to be renewed first, as
    /// SetShopItem and ReloadShopItem do.
    /// </summary>
    public void UpdateStatus() => price.Show(_saleStatus);

    // No offer can be claimed for an ad beside its price, so the card has no such button to hide or to press.
    public void UpdateUnlockAd() { }

    public void OnClickWatchAdClaimFree() { }

    public void UpdateText()
    {
        if (_dbShopItem is { name_code: var code })
            (txtName.Text, txtDesc.Text) = (ShopUtils.Translate(code), ShopUtils.Translate(code + "_desc"));
    }

    public void OnLocalizeChange() => UpdateText();

    /// <summary>Any background but a plain banner shows the pack itself.</summary>
    public void OnLoadBGImageComplete(bool ok)
    {
        // The load may finish after the card has been destroyed or hidden, hence the checks before
        // the icon is touched. A failed load, an empty bg_img or a name containing
        // "chapter_banner" leaves the icon visible, as SetShopItem set it.
        if (
            ok
            && !IsDestroyed
            && Node.ActiveInHierarchy
            && _dbShopItem?.Terms.bg_img is { Length: > 0 } picture
            && !picture.Contains("chapter_banner")
        )
            PackIcon.SetActive(false);
    }

    public void ClickBuy() =>
        NotificationCenter.DefaultCenter.PostNotification(
            this,
            GameEvent.EVENT_SHOP_BUY_ITEM,
            new() { ["name_code"] = GetNameCode() }
        );

    protected override void OnEnabled()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, GameEvent.EVENT_LOCALIZE_CHANGE);
        // A disabled card hears no language change, so its texts are translated again each time it
        // is enabled.
        UpdateText();
    }

    protected override void OnDisabled() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, GameEvent.EVENT_LOCALIZE_CHANGE);
}

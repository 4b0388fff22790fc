using System.Globalization;

namespace Scoopcast.Game;

/// <summary>One thing on a shelf: a pack or a chest in its alcove, or a daily item in its jar.</summary>
[Template(ShopUtils.CellFolder + nameof(ShopItem))]
public sealed partial class ShopItem : Component, IShopItem
{
    private const string Ad = nameof(ShopPriceUnit.ad);
    private const string Free = nameof(ShopPriceUnit.free);

    private DBShopItem? _dbShopItem;
    private ShopSaleStatus? _saleStatus;

    public void SetShopItem(DBShopItem item)
    {
        _dbShopItem = item;
        Node.Name = item.name_code;
        ReloadShopItem();
    }

    public void ReloadShopItem()
    {
        if (_dbShopItem is null)
            return;
        _saleStatus = ShopUtils.GetChestStatus(_dbShopItem);
        UpdateUI();
    }

    public string GetNameCode() => _dbShopItem?.name_code ?? "";

    public void UpdateUI()
    {
        if (_dbShopItem is not { } item || _saleStatus is not { } status)
            return;
        SimpleLog.Log("Update shop item: " + item.name_code);
        IElement[] occasional =
        [
            saleTag,
            rubySaleTag,
            checkHolder,
            imgIcon,
            objTxtChance,
            itemReward,
            imgValueUnit,
            txtAtLeast,
        ];
        foreach (var part in occasional)
            part.SetActive(false);
        priceHolder.SetActive(true);
        txtName.SetActive(item.Section is not (ShopCategory.Daily or ShopCategory.DailyItem));
        stars.SetActive(item.Section == ShopCategory.DailyItem);
        txtCooldown.SetActive(item.Terms.sale_time > 0);
        txtCooldown.Text = ShopUtils.GetCooldownText(status);
        notice.At(IsJar ? -26 : -12, IsJar ? -34 : -8);

        bool isGift = IsJar ? DrawJar(item) : DrawPack(item, status);
        UpdateAdState();
        DrawBackground(item);
        MyUtils.ShowNoticeOnObject(this, isGift);
    }

    /// <summary>Redraws the price if it is an ad, which a token may have come to pay for.</summary>
    public void UpdateAdState()
    {
        if (_dbShopItem is not { } item || _saleStatus is not { } status)
            return;
        if (item.Section == ShopCategory.Daily)
        {
            if (ShopUtils.GetShopDailyStatus(item, item.DailyEntry) is { can_buy: true, price_unit: Ad })
                ShowAd(item.Terms.max_buy + item.Terms.alt_max_buy - item.DailyEntry.buy_count);
        }
        else if (status is { ads_available: true, alt_price_unit: nameof(ShopPriceUnit.daily_free) })
            ShowAd(ShopUtils.GetDailyGiftsLeft(item));
        else if (status.ads_available || status.price_unit == Ad)
            ShowAd(null);
    }

    public void ClickBuy()
    {
        if (_dbShopItem is null)
            return;
        NotificationCenter.DefaultCenter.PostNotification(
            this,
            GameEvent.EVENT_SHOP_BUY_ITEM,
            new() { ["name_code"] = _dbShopItem.name_code, ["shop_item"] = imgIcon }
        );
    }

    private static string Grouped(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <returns>Whether it can be had for nothing or for an ad.</returns>
    private bool DrawJar(DBShopItem item)
    {
        var entry = item.DailyEntry;
        OfferMgr.ShowOneItem(entry.reward_data, itemReward);
        ShowValue(ShopUtils.Translate(item.name_code), isName: true);
        saleTag.SetActive(entry.sale > 0);
        txtSale.Text = ShopUtils.Translate("price_off").Replace("{x}", DBHelper.Text((int)(entry.sale * 100)));

        var status = ShopUtils.GetShopDailyStatus(item, entry);
        priceHolder.SetActive(status.can_buy);
        checkHolder.SetActive(!status.can_buy);
        return status.can_buy && ShowPrice(status.price_unit, status.price);
    }

    /// <inheritdoc cref="DrawJar"/>
    private bool DrawPack(DBShopItem item, ShopSaleStatus status)
    {
        txtName.Text = ShopUtils.Translate(item.name_code);
        imgIcon.Sprite = ShopUtils.LoadIcon(item);
        imgIcon.SetActive(true);
        DrawWorth(item);

        bool isGift = ShowPrice(status.price_unit, status.price) || status.ads_available;
        if (item.Section != ShopCategory.DailyItem)
            return isGift;

        int left = Math.Max(0, item.Terms.max_buy - item.DailyEntry.buy_count);
        bool canBuy = ShopUtils.GetShopDailyStatus(item, item.DailyEntry).can_buy;
        objTxtChance.Text = ShopUtils.Translate("times_left").Replace("{TIMES}", DBHelper.Text(left));
        objTxtChance.SetActive(true);
        checkHolder.SetActive(!canBuy);
        return isGift && canBuy;
    }

    private void DrawWorth(DBShopItem item)
    {
        var contents = DBHelper.GetListGachaBox(item.box);
        if (contents is not [var first, ..])
            return;
        // A pack of rubies is presented as one half bought and one half thrown in.
        bool isRubies = item.Section == ShopCategory.Ruby;
        ShowValue(Grouped(isRubies ? first.min / 2 : first.min), isName: false);
        txtRubyBonus.Text = txtValue.Text;
        rubySaleTag.SetActive(isRubies);

        txtAtLeast.SetActive(contents.Count > 1 || first.max > first.min + 1);
        if (OfferMgr.RecordsOf(GachaManager.GetByBoxItemByName(first.item, first.tag, 1)) is [var unit, ..])
        {
            imgValueUnit.Sprite = RewardPictures.Of(unit.type);
            imgValueUnit.SetActive(true);
        }
    }

    /// <returns>Whether the unit is nothing or an ad.</returns>
    private bool ShowPrice(string? unit, float price)
    {
        if (unit == Free)
            priceHolder.ShowFree();
        else
            priceHolder.ShowPrice(unit, price);
        return unit is Free or Ad;
    }

    private void ShowAd(int? left)
    {
        priceHolder.ShowAd(left);
        txtCooldown.SetActive(false);
    }

    private void DrawBackground(DBShopItem item) =>
        imgBackground.Sprite = item.Terms.bg_color switch
        {
            null or "" => imgBackground.Sprite,
            "green" => bg_uncommon,
            "blue" => bg_rare,
            "purple" => bg_epic,
            "yellow" => bg_legendary,
            _ => bg_common,
        };
}

/*
 * Shows one offer as a tile with icon and caption, and passes taps on to ClickOffer. The owner
 * sets ClickOffer and then calls SetShopOffer; until then the caption is empty and a tap does
 * nothing.
 */
namespace Scoopcast.Game;

/// <summary>The button of one offer in the strip on home.</summary>
public sealed class OfferItem : Component
{
    private readonly Label txtName = HomeTile.Caption();
    private readonly Picture offerImg = new();
    private DBShopItem? _shopItem;

    public OfferItem() =>
        this.Sized(HomeTile.Width).Add(HomeTile.Create("BtnOffer", offerImg, txtName).OnClick(OnClick));

    public Action<DBShopItem>? ClickOffer { get; set; }

    public void SetShopOffer(DBShopItem? offer)
    {
        // Null is stored as well, which turns off the tap, but the old icon and caption stay until
        // the next update.
        _shopItem = offer;
        if (offer is null)
            return;
        Node.Name = offer.name_code;
        // An offer without a menu_icon of its own uses its name_code to find the picture.
        GameUtils.LoadHomeOfferIcon(offerImg, offer.Terms.menu_icon is { Length: > 0 } icon ? icon : offer.name_code);
        OnLocalizeChange();
    }

    public void OnClick()
    {
        if (_shopItem is { IsSuggestion: false })
            ClickOffer?.Invoke(_shopItem);
    }

    public void OnLocalizeChange() => txtName.Text = _shopItem is null ? "" : ShopUtils.Translate(_shopItem.name_code);

    protected override void OnEnabled()
    {
        OnLocalizeChange();
        NotificationCenter.DefaultCenter.AddObserver(this, GameEvent.EVENT_LOCALIZE_CHANGE);
    }

    protected override void OnDisabled() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, GameEvent.EVENT_LOCALIZE_CHANGE);
}

using System.Globalization;

namespace Scoopcast.Game;

/// <summary>What the two popups that ask before rubies are spent share: the item, its quantity and its price.</summary>
public abstract class RubyConfirmation<T> : SingletonPopup<T>
    where T : RubyConfirmation<T>
{
    // An item stands this far up, clear of its quantity.
    private const float ItemLift = 16;

    // A square item fills the height of this room, and a wide one, such as an offer's card, its width.
    private static readonly Vector2 ItemRoom = new(416, 200);

    private readonly Box bg = Theme.Card(440, 270);
    private readonly Node objectHolder = new("Item");
    private readonly Label txtQuantity = Theme.Title(size: 40);
    private readonly Label txtMsg = Theme.Body(size: 40);

    protected RubyConfirmation()
    {
        this.Dialog("ConfirmRubyItem/title", 540, 540, Close, PopupOrder.TransparentInfo3)
            .Add(
                bg.At(0, 60).Add(objectHolder.At(0, ItemLift), txtQuantity.Sized(400, 50).At(0, -102)),
                txtMsg.Sized(440, 250).At(0, 60),
                Buttons.With(new Row(16)).At(Anchor.Bottom, 0, 104).Add(RubyButton)
            );
    }

    protected Node Buttons { get; } = new("Buttons");
    protected CandyButton RubyButton { get; } = Theme.Button(null, width: 230, icon: "ruby").Named("BtnRuby");

    private Label txtRuby => RubyButton.Caption;

    public abstract void Close();

    protected void ShowItem(IElement? item, ConfirmItemData data)
    {
        txtRuby.Text = data.ruby.ToString(CultureInfo.InvariantCulture);
        txtRuby.Color = MyUtils.GetPriceColor(DBHelper.GetGameData()?.ruby >= data.ruby);
        bg.Color = string.IsNullOrEmpty(data.bgColor) ? Palette.PinkTint : MyUtils.ParseColor(data.bgColor);
        txtQuantity.Text = data.quantity.ToString("N0", CultureInfo.InvariantCulture);
        txtQuantity.SetActive(data.quantity > 0);
        bg.SetActive(item is not null);
        txtMsg.SetActive(item is null);

        MyUtils.RemoveAllChildrenObject(objectHolder);
        if (item is null)
        {
            txtMsg.Text = LanguageUtils
                .GetLocalizeShort(data.text_code, LanguageCategory.ConfirmRubyItem)
                .Replace("{0}", data.quantity.ToString(CultureInfo.InvariantCulture));
            return;
        }
        var size = item.Node.Size;
        float scale = MathF.Min(ItemRoom.X / size.X, ItemRoom.Y / size.Y);
        // A wide item such as a card fills the middle when it has no quantity to clear.
        objectHolder.At(0, size.X > size.Y && data.quantity <= 0 ? 0 : ItemLift);
        objectHolder.Add(
            Likeness.Of(item).Docked(Anchor.Center).Sized(size.X, size.Y).Scaled(float.IsFinite(scale) ? scale : 1)
        );
    }
}

namespace Scoopcast.Game;

public sealed partial class ShopItem
{
    public const float Width = 196;
    public const float Height = 344;

    /// <summary>The height of the shelf's surface over the cell's foot. The price hangs below it.</summary>
    public const float ShelfLine = 104;

    private readonly Picture imgBackground = new Picture("shop/fittings/alcove_common").Named("Background");
    private readonly Picture imgIcon = new();
    private readonly ItemReward itemReward = new();
    private readonly Label txtName = Theme.Title(size: 21);
    private readonly Picture stars = new("shop/fittings/stars");
    private readonly Label txtValue = Theme.Title().Named("Value");
    private readonly Picture imgValueUnit = new();
    private readonly Label txtAtLeast = Theme.Title(size: 28);
    private readonly Label txtCooldown = Theme.Body(size: 21).Named("Cooldown");
    private readonly Label objTxtChance = Theme.Body(size: 21).Named("TimesLeft");
    private readonly Picture saleTag = new("shop/fittings/sale_tag");
    private readonly Label txtSale = Theme.Title(size: 21);
    private readonly Box rubySaleTag = Theme.Pill(176, 32, Palette.Lemon).Outlined(Palette.Ink, 3);
    private readonly Label txtRubyBonus = Theme.Body(size: 21).Named("Bonus");
    private readonly Picture notice = Theme.Notice();
    private readonly Button checkHolder;
    private readonly PriceButton priceHolder;

    public ShopItem()
    {
        var plus = Theme.Body(size: 21);
        plus.Text = txtAtLeast.Text = "+";
        priceHolder = new PriceButton(176, 66, ClickBuy);
        checkHolder = Theme.Tappable(SoldOutSign()).Named("SoldOut").OnClick(ClickBuy);
        this.Sized(Width, Height)
            .Add(
                imgBackground.Docked(Anchor.Bottom, 0, ShelfLine - 6),
                txtName.Snug(156).At(Anchor.Bottom, 0, 309),
                stars.At(Anchor.Bottom, 0, 309),
                imgIcon.Named("Icon").Sized(146).At(Anchor.Bottom, 0, 212),
                itemReward.Scaled(0.96f).At(Anchor.Bottom, 0, 216),
                new Node("Worth")
                    .With(new Row(1))
                    .At(Anchor.Bottom, 0, 128)
                    .Add(imgValueUnit.Sized(32), txtValue.Snug(156), txtAtLeast.Snug()),
                saleTag.Rotated(10).At(Anchor.TopLeft, 52, -42).Add(txtSale.Snug(84).At(4, 0)),
                rubySaleTag
                    .At(Anchor.Bottom, 0, 14)
                    .Add(
                        new Node("Bonus")
                            .With(new Row(2))
                            .Add(
                                plus.Snug(),
                                txtRubyBonus.Snug(),
                                Theme.Icon("ruby", 24),
                                Theme.Body("Shop/bonus", 21).Snug(70)
                            )
                    ),
                priceHolder.At(Anchor.Bottom, 0, 66),
                txtCooldown.Sized(Width, 28).At(Anchor.Bottom, 0, 16),
                objTxtChance.Sized(Width, 28).At(Anchor.Bottom, 0, 16),
                checkHolder.At(Anchor.Bottom, 0, 66),
                notice
            );
    }

    private bool IsJar => _dbShopItem?.Section == ShopCategory.Daily;

    private Sprite bg_common => Fitting("common");

    private Sprite bg_uncommon => Fitting("uncommon");

    private Sprite bg_rare => Fitting("rare");

    private Sprite bg_epic => Fitting("epic");

    private Sprite bg_legendary => Fitting("legendary");

    private static Box SoldOutSign() =>
        Theme
            .Card(180, 68, Palette.PanelShade)
            .Add(
                new Node("Words")
                    .With(new Row(2))
                    .Add(Theme.Icon("check", 38), Theme.Body("Shop/sold_out", 25).Snug(120))
            );

    private Sprite Fitting(string rarity) => Sprite.Load($"shop/fittings/{(IsJar ? "jar" : "alcove")}_{rarity}");

    private void ShowValue(string text, bool isName) => (txtValue.Text, txtValue.FontSize) = (text, isName ? 21 : 30);
}

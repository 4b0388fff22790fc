namespace Scoopcast.Game;

public sealed partial class PopupShop
{
    private const float AwningCover = 96;
    private const float CounterHeight = 140;
    private const float JumpSeconds = 0.4f;

    private readonly Node m_ObjListShopItemPanel = new("Wall");
    private readonly RemoveAdsOffer m_RemoveAdsOffer = new();
    private readonly ShopOffer carousel = new(ShopCategory.Offers);
    private readonly CountingLabel gold = new();
    private readonly CountingLabel rubies = new();
    private readonly CountingLabel tokens = new();
    private readonly Node tabRow = new("Tabs");
    private readonly List<(ShopShelves Shelves, Node Tab)> tabs = [];
    private readonly ScrollView scroll;

    public PopupShop()
    {
        m_RemoveAdsOffer.m_OnBuyRemoveAdsResult = OnBuyRemoveAdsResult;
        var sign = new Picture("shop/fittings/sign").Add(Theme.Title("Shop/title", 50).Snug(300).At(0, -22));
        tabRow.Add(Tab(ShopCategory.Offers, "shop/wares/basket", sign));
        m_ObjListShopItemPanel
            .With(new Column(12) { Padding = new Insets(0, 0, 0, 36) })
            .Add(
                sign,
                carousel,
                m_RemoveAdsOffer,
                Shelves("shop/ChestGold", Tone.Sky, ShopCategory.Chest, ShopCategory.SpecialChest),
                Shelves("shop/wares/sweet_jar", Tone.Pink, ShopCategory.Daily),
                Shelves("shop/wares/gumball", Tone.Lilac, ShopCategory.DailyItem),
                Shelves("shop/wares/coin_sack", Tone.Gold, ShopCategory.Gold),
                Shelves("shop/wares/ruby_cupcake", Tone.Red, ShopCategory.Ruby),
                Shelves("shop/wares/ticket_bucket", Tone.Mint, ShopCategory.SkipAds)
            );
        scroll = new ScrollView(Axis.Vertical, m_ObjListShopItemPanel);

        this.AsPopup(PopupOrder.PopupShop)
            .With(helper, new FadeGroup())
            .Add(
                Theme.Backdrop("shop/fittings/wallpaper"),
                scroll.Fill(new Insets(0, AwningCover - 16, 0, CounterHeight - 12)),
                new Picture("ui/notices/awning").Docked(Anchor.Top, 0, 26),
                // The gold lies where the header's does, so flying coins land on it.
                Balance("gold", gold, 176).At(Anchor.TopLeft, 120, -46),
                Balance("ruby", rubies, 136).At(Anchor.TopLeft, 308, -46),
                Balance("ad_token", tokens, 120).At(Anchor.TopLeft, 472, -46),
                Theme.CloseButton(Hide).At(Anchor.TopRight, -48, -47),
                new Picture("shop/fittings/counter").Docked(Anchor.Bottom).Solid(),
                tabRow.With(new Row(2)).At(Anchor.Bottom, 0, 64)
            );
    }

    private static Box Balance(string icon, CountingLabel counter, float width)
    {
        var amount = Theme.Body(size: 28).Named("Balance_" + icon).With(counter);
        amount.Wrap = false;
        return Theme.Counter(icon, amount, width, 52);
    }

    private ShopShelves Shelves(string tabPicture, Tone tone, params ShopCategory[] sections)
    {
        var shelves = new ShopShelves(tone, sections);
        tabs.Add((shelves, tabRow.AddChild(Tab(shelves.Section, tabPicture, shelves)).Node));
        return shelves;
    }

    /// <summary>A sample on the counter, which scrolls to its shelves.</summary>
    private Button Tab(ShopCategory section, string picture, IElement target) =>
        Theme
            .Tappable(
                new Node($"Tab_{section}")
                    .Sized(88, 118)
                    .Add(
                        new Picture(picture).Sized(76).Docked(Anchor.Top),
                        Theme.Title($"Shop/tab_{section}", 20).Snug(84).At(Anchor.Bottom, 0, 15)
                    )
            )
            .OnClick(() => ScrollTo(target));

    private void ScrollTo(IElement target)
    {
        float depth = m_ObjListShopItemPanel.WorldRect.Max.Y - target.Node.WorldRect.Max.Y;
        scroll.KillTweens();
        scroll.TweenOffset(depth - AwningCover / 3, JumpSeconds).Eased(Ease.OutCubic).Unscaled();
    }
}

/*
 * Checks the offers sold on the home screen and the limited offers that a player's actions bring
 * up. Purchase tests launch the game, start as a shopper with a known balance and buy through the
 * popups, so the final gold and rubies show what was paid and granted. Tests of pacing, ordering,
 * trigger expressions and segments start from a new save instead and call the offer classes
 * directly, mostly on rows they write themselves. Both kinds change Player before the screen or
 * rule that reads it is used.
 */
namespace Scoopcast.Game.Tests;

public sealed class OfferTests
{
    private static DBGameData Player => DBHelper.GameData;

    /// <summary>
    /// BeachDay costs 1200 gold and gives 50 rubies, so three purchases turn 5000 gold into 1400
    /// and leave 150 rubies. The 3600 spent brings the PiggyBank, which takes 50 rubies and gives
    /// 2600 gold.
    /// </summary>
    [Fact]
    public void AHomeOfferSellsUpToItsLimitAndTheSpendingBringsALimitedOne()
    {
        using var game = GameDriver.Launch();
        game.StartAsShopper(gold: 5000);
        Assert.False(game.Sees("BtnLimitedOffer"));
        for (int bought = 0; bought < 3; bought++)
        {
            game.OpenOffer("BeachDay");
            game.Buy(nameof(PopupOffer));
        }
        game.Step();
        Assert.Equal((1400, 150), (Player.gold, Player.ruby));
        Assert.False(game.Sees("BeachDay"));

        game.OpenLimitedOffers();
        game.Buy("LimitedOfferItem_PiggyBank");
        Assert.Equal((4000, 100), (Player.gold, Player.ruby));
        Assert.False(game.Sees("BtnLimitedOffer"));
    }

    [Fact]
    public void AnOfferBoughtInItsFirstSecondStaysOpenButDoesNotSellPastItsLimit()
    {
        using var game = GameDriver.Launch();
        game.StartAsShopper(gold: 5000);
        // Two of the three allowed purchases are already counted, so exactly one is left.
        Player.data.shop_buy["BeachDay"] = 2;
        game.Click("BeachDay/BtnOffer");
        game.PressPrice(nameof(PopupOffer));
        // Hides the reveal directly instead of waiting for it, so the second press still comes
        // right after the first. Another sale would leave 2600 gold instead of 3800.
        PopupChestOpen2.instance?.Hide();
        game.PressPrice(nameof(PopupOffer));

        Assert.Equal(3800, Player.gold);
        Assert.NotNull(game.Find<PopupOffer>());
    }

    [Fact]
    public void ALevelAndAChestEachBringTheirOffer()
    {
        using var game = GameDriver.Launch();
        game.StartAsShopper();
        // The experience raises the account level, which brings RisingStar. The chest bought below
        // brings TreasureMap.
        OfflineLogic.GetReward(new OfferData { exp = 100 }, Player, "test");
        game.OpenShop();
        game.Buy("Chest1");
        game.CloseShop();
        game.SettleAtHome();
        game.Wait(1);
        game.SettleAtHome();
        game.OpenLimitedOffers();
        Assert.Equal(
            ["TreasureMap", "RisingStar"],
            game.FindAll<LimitedOfferItem>().Select(card => card.GetNameCode())
        );

        (long gold, Player.data.skip_ads_token) = (Player.gold, 0);
        // The skip tokens were set to 0 just above, so this card has to be paid for with a watched
        // ad, and the AdsWatch trigger counts it.
        game.Buy("LimitedOfferItem_RisingStar");
        Assert.Equal(gold + 600, Player.gold);
        Assert.Equal("2", LimitedOfferUtils.GetTriggerValue(Player, "AdsWatch", isCondition: false));
    }

    [Fact]
    public void ALimitedOfferForAnAdReadsFreeWhileTheShopCountsTheTokensHeld()
    {
        using var game = GameDriver.Launch();
        game.StartAsShopper();
        Player.data.skip_ads_token = 3;
        // Records the level-up directly, so the card appears without playing for it. The three
        // tokens held show in the shop price but must not show on this card.
        LimitedOfferUtils.RecordTrigger(Player, LimitedOfferUtils.TriggerType.LevelUpAccount, 3);

        game.OpenShop();
        Assert.Equal("3/1", game.ShownPrice("Gumball"));
        game.CloseShop();
        game.OpenLimitedOffers();
        Assert.Equal("Free", game.ShownPrice("LimitedOfferItem_RisingStar"));
    }

    [Fact]
    public void ALimitedOfferForRubiesShowsItsCardInTheConfirmation()
    {
        using var game = GameDriver.Launch();
        game.StartAsShopper(gold: 2200);
        game.OpenShop();
        // Ruby2 takes all 2200 gold, and that spending brings the PiggyBank. The final 2600 gold
        // is therefore the PiggyBank's alone.
        game.Buy("Ruby2");
        game.CloseShop();
        game.OpenLimitedOffers();
        var card = game.FindAll<LimitedOfferItem>().Single(offer => offer.GetNameCode() == "PiggyBank");

        game.PressPrice(card.Node.Name);
        var confirmation = game.WaitFor<PopupConfirmRuby>().Node;
        game.Step();
        // The confirmation holds one copy of the card's face. Its texts are compared in tree
        // order, so moving a label within the card changes the expected list.
        var shown = Assert.Single(confirmation.FindNamed("Item")!.Children);
        var texts = shown.GetAllInChildren<Label>().Select(label => label.PlainText);
        Assert.Equal(["200%", "Piggy bank", "2600", "2", "Time left: 11h59m"], texts);
        Assert.Equal(card.Face.GetInChildren<Picture>()?.Sprite, shown.GetInChildren<Picture>()?.Sprite);
        // The frame is two levels above the copy. Holding both the least and the greatest corner
        // means the whole card fits inside.
        var (frame, face) = (shown.Parent!.Parent!.WorldRect, shown.WorldRect);
        Assert.True(frame.Contains(face.Min) && frame.Contains(face.Max));
        Assert.Equal(frame.Center, face.Center, (a, b) => Vector2.Distance(a, b) < 0.5f);

        game.Click("BtnRuby");
        game.CollectReveal();
        Assert.Equal((2600, 10), (Player.gold, Player.ruby));
    }

    [Fact]
    public void OneOfferOpensByItselfAfterAGameButNotForANewcomer()
    {
        using var game = GameDriver.Launch();
        var scene = game.StartAtLevel(2);
        scene.ResetToMain();
        game.Wait(1);
        Assert.Null(game.Find<PopupOffer>());

        // Six game starts are enough for the player to count as no newcomer, and the next return
        // home opens BeachDay by itself.
        Player.data.game_start_count = 6;
        scene.ResetToMain();
        Assert.Equal("BeachDay", game.WaitFor<PopupOffer>()._shopItem?.name_code);
        // Even an hour later no second offer follows. TeaTime without a popup time shows that it
        // was not opened and closed in between.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.SettleAtHome();
        Assert.Equal(0, PopupManager.Instance.GetVisiblePopupCount());
        Assert.Null(DBHelper.GetOfferPopupTime("TeaTime"));
    }

    /// <summary>
    /// Letters name the offer opened at minutes 0, 4, 5, 6, 125 and 127, and a dash means none.
    /// Offer a comes first by its lower mmp, then b after the shared gap of five minutes, then b
    /// again once its own two hours are over. The edges differ: a home offer still waits at exactly
    /// five minutes, while a limited one opens then, at minute 5, and still waits at minute 125,
    /// exactly two hours later.
    /// </summary>
    [Theory]
    [InlineData("HomeOffers", "a - - b - b")]
    [InlineData("LimitedOffer", "a - b - - b")]
    public void OffersArePacedTogetherAndEachByItself(string category, string opened)
    {
        using var game = Saves.NewPlayer();
        Saves.Table<DBGameConfig>();
        // With mmp 0 this row would come first, yet it stays out of both expected results: an
        // offer of type Suggest does not open by itself.
        var suggestion = Row("s", category, mmp: 0);
        suggestion.cond_type = "Suggest";
        Saves.Table(Row("b", category, mmp: 2, ao: "2h"), Row("a", category, mmp: 1), suggestion);
        Player.level = 9;
        var strip = game.Show(new OfferMgr());
        strip.UpdateOfferList();
        var start = WallClock.UtcNow;
        int[] minutes = [0, 4, 5, 6, 125, 127];

        Assert.Equal(opened, string.Join(' ', minutes.Select(OpenedAt)));

        // Moves the clock to a minute counted from the start, so time used by earlier steps does
        // not add up. The limited offers are asked only if the strip opened nothing.
        string? OpenedAt(int minute)
        {
            game.Clock.Advance(start.AddMinutes(minute) - WallClock.UtcNow);
            return strip.TriggerOffer() ? PopupOffer.instance?._shopItem?.name_code
                : LimitedOfferMgr.getInstance().TriggerOffer() ? PopupLimitedOffer.instance?.m_CurShopItem?.name_code
                : "-";
        }
    }

    [Fact]
    public void TheStripHoldsTheFirstFourAndTheListScrollsFromFour()
    {
        using var game = Saves.NewPlayer();
        // Out of order on purpose. Sorted by mmp they are 1, 2, 3, 5, 7 and 9, and the strip keeps
        // the first four.
        int[] keys = [5, 1, 3, 9, 2, 7];
        Saves.Table([.. keys.Select(key => Row($"o{key}", "HomeOffers", key))]);
        game.Show(new OfferMgr()).UpdateOfferList();
        Assert.Equal(["o1", "o2", "o3", "o5"], game.FindAll<OfferItem>().Select(item => item.Node.Name));

        // Null means that the popup does not appear at all without offers. Three cards stay still,
        // and the fourth makes the list scroll.
        Assert.Equal([null, false, true], new[] { 0, 3, 4 }.Select(Scrolls));

        bool? Scrolls(int count)
        {
            Saves.Table([.. keys.Take(count).Select(key => Row($"o{key}", "LimitedOffer", key))]);
            PopupLimitedOffer.getInstance().Show();
            game.Step();
            return game.Find<PopupLimitedOffer>()?.m_ScrollRect.Interactable;
        }
    }

    [Fact]
    public void AnOfferMadeInPlayConfirmsItsPurchaseInPlaceOfItsClosing()
    {
        using var game = GameDriver.Launch();
        game.StartAsShopper(gold: 1200);
        // Registers a figure under the path the popup builds from the offer's code. It must be on
        // screen as Anim_BeachDay after 1.1 seconds.
        Templates.Register(PopupOffer.FigurePath + "BeachDay", () => new Picture("shop/wares/basket"));
        List<string> calls = [];
        var offer = DBHelper.GetShopByNameCode("BeachDay");
        PopupOffer.getInstance().Show(offer, isIngame: true, () => calls.Add("buy"), () => calls.Add("close"));
        game.Wait(1.1f);
        Assert.True(game.Sees("Anim_BeachDay"));

        game.PressPrice(nameof(PopupOffer));
        PopupChestOpen2.instance?.Hide();
        game.Click("OK");
        // Closing after a purchase must not report a close as well, or the game in play would get
        // two answers to one offer.
        Assert.Equal(["buy"], calls);
    }

    /// <summary>
    /// The save has 800 gold spent, a chest opened and the word mint. With isCondition false the
    /// names are recorded triggers, otherwise present values of the player. An empty expression and
    /// a term of four parts hold, while an unknown operator, a bare name or an unrecorded trigger
    /// fails. 800.0 does not match 800 in the two-part form. AND does not bind tighter than OR: in
    /// the case that ends in SpendGold|&gt;|1 the usual precedence would give true, as 800 is above
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("", false, true)]
    [InlineData("SpendGold|>=|500", false, true)]
    [InlineData("SpendGold|>|800.5", false, false)]
    [InlineData("SpendGold|800.0", false, false)]
    [InlineData("SpendGold|~|800", false, false)]
    [InlineData("SpendGold|a|b|c", false, true)]
    [InlineData("SpendRuby|<|5", false, false)]
    [InlineData("OpenChest", false, false)]
    [InlineData("Win_OR_OpenChest|0", false, true)]
    [InlineData("SpendGold_AND_", false, false)]
    [InlineData("SpendGold_AND_OpenChest|>|1_OR_SpendGold|>|1", false, false)]
    [InlineData("Word|>|mint", false, true)]
    [InlineData("LevelAccount|1_AND_GoldSpent|>|500_AND_BoughtOffer|0", true, true)]
    [InlineData("levelaccount_OR_EquipmentSlot|<|1_OR_SpendGold", true, false)]
    public void ExpressionsReadTriggersOrPresentValues(string expression, bool isCondition, bool holds)
    {
        using var game = Saves.NewPlayer();
        DBHelper.DecreaseGold(Player, 800, "test");
        LimitedOfferUtils.RecordTrigger(Player, LimitedOfferUtils.TriggerType.OpenChest);
        LimitedOfferUtils.RecordTrigger(Player, "Word", "mint");

        Assert.Equal(holds, LimitedOfferUtils.CheckTriggers(expression, isCondition));
    }

    /// <summary>
    /// An audience is not compared for plain equality: one ad segment also admits another, but not
    /// a tier segment. Unknow on either side lets the offer show.
    /// </summary>
    [Theory]
    [InlineData("Ad_NonSpender", MyUserSegment.Ad_SpamAds, true)]
    [InlineData("Ad_NonSpender", MyUserSegment.Tier_NonSpender, false)]
    [InlineData("Unknow", MyUserSegment.IAP_Whale, true)]
    [InlineData("IAP_Whale", MyUserSegment.Unknow, true)]
    public void AnOfferShowsToItsSegment(string audience, MyUserSegment segment, bool shows)
    {
        using var game = Saves.NewPlayer();
        var offer = new DBShopItem { data = new() { user_segment = audience } };

        Assert.Equal(shows, LimitedOfferUtils.CanShowLimitedOfferItem(offer, segment));
    }

    [Fact]
    public void ForTenYearsTheSeasonRunsAndHomeHasTwoOffers()
    {
        using var game = Saves.NewPlayer();
        for (int visit = 0; visit < 100; visit++)
        {
            Assert.True(BattlePassUtils.GetRunningSeason().found);
            Assert.Equal(2, ShopOfferUtils.GetHomeMenuOffer().Count);
            // A hundred steps of 37.3 days cover 3730 days, a little over ten years. The odd
            // fraction makes the visits fall on different weekdays and hours.
            game.Clock.Advance(TimeSpan.FromDays(37.3));
        }
    }

    /// <summary>
    /// Builds an offer whose mmp sets its place in the order. A null ao leaves it without a repeat
    /// interval of its own.
    /// </summary>
    private static DBShopItem Row(string code, string category, int mmp, string? ao = null) =>
        new()
        {
            name_code = code,
            category = category,
            box = "Gold1",
            data = new() { mmp = mmp, ao = ao },
        };
}

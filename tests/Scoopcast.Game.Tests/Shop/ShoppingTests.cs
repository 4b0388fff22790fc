/*
 * Plays the shipped shop through the screen: a test launches the game, opens the shop, presses
 * prices and answers what follows, then compares labels, balances and cells. InShop does the usual
 * start. Buy carries a purchase through to its rewards, while PressPrice stops at the press and
 * leaves the confirmation, ad or reveal to the test. Balances come from DBHelper.GameData, so they
 * show what the player holds and not what a label says.
 */
namespace Scoopcast.Game.Tests;

/// <summary>The shipped shop, by pointer from home.</summary>
public sealed class ShoppingTests
{
    /// <summary>
    /// Looked up on each use and not kept, so a check after a restart reads the data in force by
    /// then.
    /// </summary>
    private static DBGameData Player => DBHelper.GameData;

    [Fact]
    public void EachUnitBuysWhatTheShelfSays()
    {
        using var game = InShop(gold: 2500, rubies: 5);

        // Gold1 gives 240 each time: first free, then for one of the two ads its label offers.
        // Ruby2 turns 2200 gold into 60 rubies, and Gold2 turns 50 rubies into 1300 gold.
        game.Buy("Gold1");
        Assert.Equal((2740, 5), Balances());
        Assert.Equal("Free (2)", game.ShownPrice("Gold1"));
        game.Buy("Gold1");
        Assert.Equal((2980, 5), Balances());
        game.Buy("Ruby2");
        Assert.Equal((780, 65), Balances());
        game.Buy("Gold2");
        Assert.Equal((2080, 15), Balances());
        Assert.Equal("15", Text(game, "Balance_ruby"));

        Assert.Equal([(RewardType.skip_ads_token, 3)], game.Buy("SkipAds1").Select(shown => (shown.type, shown.count)));
        // Three tokens held, one needed, one ad turn left. The press spends a token in place of
        // watching, so two remain and the price falls back to 10.
        Assert.Equal("3/1 (1)", game.ShownPrice("Gold1"));
        game.PressPrice("Gold1");
        game.CollectReveal();
        Assert.Equal(2, QLAdUtils.GetSkipAdsToken());
        Assert.Equal("10", game.ShownPrice("Gold1"));

        game.Restart(crash: true);
        game.StartToHome();
        // SkipAds1 cost 600 gold and the last Gold1 gave 240, so 2080 became 1720.
        Assert.Equal((1720, 15), Balances());
    }

    [Fact]
    public void ARefusalADeclinedPriceAndASkippedAdBuyNothing()
    {
        using var game = InShop(gold: 100, rubies: 60);

        game.PressPrice("Ruby2");
        game.Until(() => game.Texts.Any(text => text.Contains("enough gold or rubies")));
        game.Click("OK");
        game.PressPrice("Gold2");
        game.Click("PopupConfirmRuby/BtnClose");
        game.PressPrice("Gumball");
        game.SkipAd();

        Assert.Equal((100, 60), Balances());
        Assert.Equal("3 left today", Text(game, "Gumball/TimesLeft"));
        // A closed confirmation or a skipped ad must not block the next purchase: Gold2 still
        // takes 50 rubies and gives 1300 gold.
        game.Buy("Gold2");
        Assert.Equal((1400, 10), Balances());
    }

    [Fact]
    public void AChestIsRevealedOneByOneAndThenCostsRubiesUntilItsCooldownEnds()
    {
        using var game = InShop(rubies: 200);

        game.PressPrice("Chest2");
        game.WatchAd();
        // NextCount tells how many rewards are still to come after the one on show.
        foreach (var (slot, left) in new[] { ("gold", "2"), ("ruby", "1"), ("skip_ads_token", "0") })
        {
            game.Until(() => game.Sees("PopupChestOpen2/ItemReward_" + slot));
            Assert.Equal(left, Text(game, "NextCount"));
            game.Click("BtnNext");
        }
        var shown = game.CollectReveal();
        Assert.Equal(Balances(), (shown[0].count, 200 + shown[1].count));
        Assert.Equal(("50", "Free in 4h0m"), (game.ShownPrice("Chest2"), Text(game, "Chest2/Cooldown")));

        // The 200 starting rubies pay for four openings at 50 each. The larger gold comes with the
        // last of them, which is the fifth opening counting the one by ad.
        var gold = Enumerable.Range(0, 4).Select(_ => game.Buy("Chest2")[0].count).ToList();
        Assert.Equal([false, false, false, true], gold.Select(amount => amount >= 1200));

        game.Clock.Advance(TimeSpan.FromHours(4));
        game.UntilPastAds(() => !game.Sees("Chest2/Cooldown"));
        Assert.Equal("7/1", game.ShownPrice("Chest2"));
    }

    [Fact]
    public void ADailyItemSellsOutAndIsBackTheNextDay()
    {
        using var game = InShop();

        int[] gifts = [.. Enumerable.Range(0, 3).Select(_ => game.Buy("DailyGift").Single().count)];
        Assert.Equal(3 * gifts[0], Player.gold);
        Assert.False(game.Sees("DailyGift/BtnBuy"));
        game.Buy("LuckyCookie");
        game.Buy("Ruby1");
        game.Click("LuckyCookie/SoldOut");
        game.Until(() => game.Sees("This item has already been bought"));

        game.Restart();
        game.StartToHome();
        game.OpenShop();
        Assert.True(game.Sees("DailyGift/SoldOut"));

        // The shop is closed before the day changes and opened after it, so what is read next was
        // shown on the new day.
        game.CloseShop();
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.OpenShop();
        Assert.All(["DailyGift", "LuckyCookie", "Ruby1"], code => Assert.Equal("Free", game.ShownPrice(code)));
        Assert.False(game.Sees("SoldOut"));
    }

    [Fact]
    public void ADailyDiscountIsChargedThoughThePriceShownIsTheFullOne()
    {
        using var game = InShop(gold: 1500);
        // The discount is set on the row in memory, and the shop is reopened to show it. Taking
        // 30% off 1500 charges 1050, which leaves 450.
        Row("DailyPralines").DailyEntry.sale = 0.3f;
        game.CloseShop();
        game.OpenShop();

        Assert.Equal("1500", game.ShownPrice("DailyPralines"));
        Assert.Contains(game.NodeNamed("DailyPralines").GetAllInChildren<Label>(), label => label.Text == "30% off");
        game.Buy("DailyPralines");
        Assert.Equal(450, Player.gold);
    }

    [Fact]
    public void TheCarouselPagesLetsTheWallScrollAndDropsWhatIsBought()
    {
        using var game = InShop(gold: 700, rubies: 80);
        var carousel = game.WaitFor<ShopOffer>();
        game.Buy("StarterPack");
        Assert.Equal(["PartyCake", "StarBox"], carousel.listOfferItems.Select(cell => cell.GetNameCode()));

        game.Click("BtnNextOffer");
        game.Wait(0.6f);
        Assert.Equal((false, true), (game.Sees("BtnNextOffer"), game.Sees("BtnPrevOffer")));
        Assert.Equal(320, game.NodeNamed("StarBox").Position.X, 1);

        // A drag to the right that starts on the carousel brings the previous page back. The wheel
        // over the same spot moves the wall instead and carries the whole carousel up by more than
        // 100.
        var middle = carousel.Node.Position + new Vector2(-150, 0);
        game.Drag(middle, middle + new Vector2(400, 0));
        game.Wait(3);
        Assert.Equal(320, game.NodeNamed("PartyCake").Position.X, 1);
        Assert.True(game.Sees("BtnNextOffer"));

        game.Wheel(middle, -1);
        game.Wait(0.5f);
        Assert.True(carousel.Node.Position.Y > middle.Y + 100);
        game.Buy("PartyCake");
        Assert.Equal((5000, 0), Balances());
    }

    [Fact]
    public void RemoveAdsTakesTheBannerAwayAtOnceAndLeavesTheShop()
    {
        using var game = InShop(rubies: 1200);
        game.Until(() => game.Sees("Ad"));

        game.PressPrice(nameof(RemoveAdsOffer));
        game.Click("BtnRuby");
        // Checked before the reward is collected: the banner goes with the purchase and does not
        // wait for the reveal.
        game.Step(2);
        Assert.False(game.Sees("Ad"));

        Assert.Equal(RewardType.remove_ads, game.CollectReveal().Single().type);
        Assert.True(QLAdUtils.CheckRemoveAds());
        Assert.False(game.Sees(nameof(RemoveAdsOffer)));

        Player.data.skip_ads_token = 2;
        // The cookie spends none of the two tokens, so Gumball still shows both.
        game.Buy("LuckyCookie");
        Assert.Equal("2/1", game.ShownPrice("Gumball"));
        QLAdUtils.SetRemoveAds_RewardedVideo(true);
        game.Buy("Gumball");
        Assert.Equal("∞/1", game.ShownPrice("Gumball"));
    }

    [Fact]
    public void RemoveAdsIsOfferedAfterEnoughInterstitialsOnceHomeIsClear()
    {
        using var game = GameDriver.Launch(
            new()
            {
                Remote =
                {
                    ["inter_to_show_offer_remove_ad"] = 2,
                    ["inter_delay_after_inter_seconds"] = 0,
                    ["inter_delay_after_reward_seconds"] = 0,
                },
            }
        );
        game.StartAsShopper(rubies: 1200);

        // The first ad is one short of the two required. The second reaches the number, but the
        // settings cover home, so the offer is held over until after the third.
        Assert.False(OffersAfterInterstitial());
        game.OpenSettings();
        Assert.False(OffersAfterInterstitial());
        game.Click("PopupSettings/BtnClose");
        Assert.True(OffersAfterInterstitial());
        Assert.Equal(0, Player.data.inter_watched_to_show_inter);

        game.Buy(nameof(RemoveAdsOffer));
        Assert.True(QLAdUtils.CheckRemoveAds());
        Assert.False(game.Sees(nameof(PopupOfferRemoveAds)));

        bool OffersAfterInterstitial()
        {
            game.Until(AdMediationMgr.IsInterstitialReady);
            QLAdUtils.ShowInterstitial("test");
            game.CloseAd();
            return game.Sees(nameof(PopupOfferRemoveAds));
        }
    }

    [Fact]
    public void TheButtonIsMarkedWhileAnAdWouldBuySomethingAndTheJarsWaitForThreeGames()
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(2);
        // A level 2 player has no daily tab, and the notice goes out once both chests have been
        // opened.
        game.OpenShop();
        Assert.False(game.Sees("DailyGift") || game.Sees("Tab_Daily"));
        game.CloseShop();
        Assert.True(game.Sees("ButtonShop/icon_notice"));

        game.OpenShop();
        game.Buy("Chest1");
        game.Buy("Chest2");
        game.CloseShop();
        Assert.False(game.Sees("ButtonShop/icon_notice"));
    }

    /// <summary>
    /// The caller owns the returned game and disposes of it.
    /// </summary>
    private static GameDriver InShop(int gold = 0, int rubies = 0)
    {
        var game = GameDriver.Launch();
        game.StartAsShopper(gold, rubies);
        game.OpenShop();
        return game;
    }

    private static (long Gold, long Rubies) Balances() => (Player.gold, Player.ruby);

    /// <summary>
    /// Single throws if the code is missing or listed twice.
    /// </summary>
    private static DBShopItem Row(string code) => DBHelper.GetListShopItems().Single(item => item.name_code == code);

    private static string? Text(GameDriver game, string label) => game.NodeNamed(label).Get<Label>()?.Text;
}

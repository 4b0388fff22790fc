/*
 * Covers filling the basket on the shopping floor: scrolling, the gold check, the limits on the
 * number of items, and the crane. An item adds to realPriceToBuy as soon as it is clicked, but to
 * itemToBuy only once it has landed in the basket. Several tests therefore act while an item is
 * still flying or fading, and a wait added between their steps would remove the very case they
 * check.
 */
namespace Scoopcast.Game.Tests;

public sealed class ShoppingFloorTests : SupermarketTest
{
    [Fact]
    public void ADragThatStartsOnAProductScrollsTheFloorAndTakesNothing()
    {
        using var game = AtHome();
        var floor = game.EnterSupermarket();
        var product = game.Reach("Goods/sushi");
        game.Press(product);
        game.MoveTo(product - new Vector2(400, 0), 0.5f);
        Assert.True(game.NodeNamed("BasketRest/Basket").X < 0);
        // The finger rests before it lets go, so the offset is compared after a still hold and
        // should match the 400 dragged.
        game.Wait(0.5f);
        game.Release();

        Assert.Equal(400, floor.shopScroll.Offset, tolerance: 1f);
        Assert.Equal((1, 0), (floor.currentIndex, floor.realPriceToBuy));
    }

    [Fact]
    public void TheArrowsAndTheJobsErrandCentreASection()
    {
        using var game = AtHome();
        var floor = game.EnterSupermarket();
        floor.ScrollToShelf(SupermarketShelfType.IceCreamFridge);
        game.Wait(1);
        Assert.Equal(Screen.Width / 2, floor.m_IceCreamFridge.Node.Position.X, tolerance: 1f);

        game.Click("BtnNext");
        game.Wait(1);
        Assert.Equal(Screen.Width / 2, floor.m_CakeFridge.Node.Position.X, tolerance: 1f);
        // The cake fridge is the last section, so there is nothing further to go to. A missing
        // Button gives null, which Assert.False also rejects.
        Assert.False(game.NodeNamed("BtnNext").Get<Button>()?.Interactable);
    }

    /// <summary>
    /// Sushi costs 120 and pudding 60. With 180 gold both fit exactly; with 179 the pudding is
    /// refused although the sushi has not landed yet, which is why itemToBuy is still 0.
    /// </summary>
    [Theory]
    [InlineData(180, 180)]
    [InlineData(179, 120)]
    public void TheGoldCheckCountsAnItemThatIsStillFlying(int gold, int accepted)
    {
        using var game = AtHome(gold);
        var floor = game.EnterSupermarket();
        game.Click("Goods/sushi");
        game.Click("Goods/pudding");

        Assert.Equal((0, accepted), (floor.itemToBuy, floor.realPriceToBuy));
        Assert.Equal(accepted < 180, game.Find<PopupNotEnoughGold>() is not null);
    }

    [Fact]
    public void TakingAnItemOutDoesNotForgetOneThatIsStillFlying()
    {
        using var game = AtHome(gold: 160);
        var floor = game.EnterSupermarket();
        game.TakeItem("potato_chips");
        game.Click("Goods/sushi");
        // The chips (30) come out while the sushi (120) is in the air. Pudding (60) would then
        // make 180 against 160 gold, so it must be refused; had the sushi been forgotten, 60 would
        // have passed.
        game.Click("Basket");
        game.Click("Goods/pudding");

        game.WaitFor<PopupNotEnoughGold>();
        game.Wait(1);
        Assert.Equal((1, 120), (floor.itemToBuy, floor.priceToBuy));
    }

    [Fact]
    public void AnItemThatIsStillFadingIsNotBought()
    {
        using var game = AtHome();
        game.EnterSupermarket();
        Take(game, "potato_chips", "dango", "pudding", "sushi");
        // Clicking the basket takes out the last item, the sushi, and checkout follows at once
        // while it is still fading.
        game.Click("Basket");
        game.GoToCheckout();

        Assert.Equal([new("potato_chips", 30), new("dango", 45), new("pudding", 60)], Cart);
    }

    [Fact]
    public void DoneNeedsThreeItemsAndTheBasketHoldsFive()
    {
        using var game = AtHome();
        var floor = game.EnterSupermarket();
        Take(game, "dango", "dango", "dango");
        game.Click("Basket");
        // One of the three dangos was just taken out, so two remain and checkout must not open.
        game.GoToCheckout();
        Assert.Null(game.Find<SupermarketPayPanel>());

        // The three on the shelf are gone by now, so these come from its refill.
        game.Wait(1);
        // Two dangos plus three make five; the sushi would be the sixth and is turned away,
        // leaving the price at 5 * 45 = 225.
        Take(game, "dango", "dango", "dango", "sushi");
        Assert.True(game.Sees("Cart full"));
        Assert.True(game.Sees("5/5"));
        Assert.Equal(5 * 45, floor.realPriceToBuy);
    }

    [Fact]
    public void TheCraneIsFreeOnceADayAndPlaysForAnAdAfterThat()
    {
        using var game = AtHome(gold: 0);
        var floor = game.EnterSupermarket();
        Play();
        Assert.Equal((1, 0), (floor.itemToBuy, floor.priceToBuy));

        game.Restart(crash: true);
        game.StartToHome();
        floor = game.EnterSupermarket();
        game.Click("BtnCrane");
        // An ad that is skipped must not start the crane, and the offer has to stay open for the
        // second try.
        game.SkipAd();
        Assert.False(floor.m_Crane.isUsingCrane);
        game.Wait(2);
        game.Click("BtnCrane");
        game.WatchAd();
        game.Until(() => floor.itemToBuy == 1);

        Quit(game);
        game.Clock.Advance(TimeSpan.FromHours(12));
        game.EnterSupermarket();
        Play();
        // Three plays in total, but the twelve hours brought a new day, so today's count starts
        // again and holds only the last one.
        Assert.Equal((3, 1), (Player.supermarket_crane_play_count, Player.supermarket_crane_play_count_today));
        Assert.Equal(3, Count(GameAchievementVariable.Crane));

        // Reads the captured floor variable, which is why the test assigns it again after the
        // restart.
        void Play()
        {
            Assert.True(game.Sees("Free"));
            game.Click("BtnCrane");
            Assert.False(game.Sees("Free"));
            game.Until(() => floor.itemToBuy == 1);
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void APlayThatIsCutShortCountsOnlyWhenItsPrizeIsKept(bool checksOut, int plays)
    {
        using var game = AtHome();
        game.EnterSupermarket();
        Take(game, "cookie", "cookie", "cookie");
        game.Click("BtnCrane");
        if (checksOut)
            game.GoToCheckout();
        else
            Quit(game);
        // Gives a play that was cut short time to finish, so a late prize or count would show up
        // here.
        game.Wait(4);

        Assert.Equal(plays, Player.supermarket_crane_play_count_today);
        // A prize goes into the cart at price 0, which tells it apart from the cookies that were
        // paid for.
        Assert.Equal(plays, Cart.Count(line => line.price == 0));
    }
}

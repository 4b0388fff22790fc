/*
 * Walks through whole supermarket visits, from the doors over shopping, scanning and card payment
 * to the meal and its result. Gold is compared at each stage, because the bill is charged only by
 * the card swipe, each food pays when eaten, and the result pays last. Other tests leave early,
 * miss the scanner or stop the card short, to show that a step left incomplete has no effect.
 * Bills and receipts are checked as the list of label texts below a node.
 */
namespace Scoopcast.Game.Tests;

public sealed class SupermarketVisitTests : SupermarketTest
{
    [Fact]
    public void AVisitFromTheDoorToTheResultChargesTheBillAndPaysForTheMeal()
    {
        using var game = AtHome(remote: ("enable_event_tracking", "go_market,live_stream_eating,play_time_mode"));
        game.EnterSupermarket();
        Take(game, "rice_ball", "taco", "taco", "donut");
        game.GoToCheckout();
        game.ScanAll();
        string[] bill = ["Rice Ball x1", "35", "Chilli Taco x2", "120", "Donut x1", "35", "Total", "190"];
        Assert.Equal(bill, TextsOf(game.NodeNamed("Bill")));
        // Scanning only draws up the bill (35 + 2 * 60 + 35 = 190); no gold has moved yet.
        Assert.Equal(Purse, Gold);

        game.Click("BtnPay");
        // Back is pressed in the middle of the payment and must not bring up the question about
        // leaving, which the check for PopupMessage below confirms.
        game.PressKey(Key.Back);
        game.SwipeCard();
        Assert.Equal(Purse - 190, Gold);
        Assert.Equal(["Sweet Mart", .. bill], TextsOf(game.WaitFor<SupermarketReceipt>().Node));
        Assert.Null(game.Find<PopupMessage>());

        game.EatMeal();
        // Adds the rewards for the rice ball, the two tacos and the donut to what is left after
        // the bill: 810 + 110 = 920.
        const int afterMeal = Purse - 190 + 20 + 35 + 35 + 20;
        Assert.Equal(afterMeal, Gold);
        game.ClaimResult();
        game.Until(() => game.Find<PopupSupermarket>() is null);
        Assert.Equal(
            ["rice_ball", "taco", "taco", "donut"],
            Events("live_stream_eating").Select(logged => logged["eating_step"])
        );
        // The market event is logged twice for one visit, first with is_success 0 and then with 1,
        // both with the same total and items.
        Assert.Equal(
            [("0", "190", "rice_ball | taco | taco | donut"), ("1", "190", "rice_ball | taco | taco | donut")],
            Events("go_market").Select(step => (step["is_success"], step["total_purchase"], step["item_name"]))
        );
        Assert.Equal("1", Assert.Single(Events("play_time_mode"))["status_step"]);

        game.Restart(crash: true);
        game.StartToHome();
        // The further 200 comes from claiming the result. Reading it after a crash restart shows
        // that it was saved, as were the counters below, where the two tacos count as spicy and
        // the donut as sweet.
        Assert.Equal(afterMeal + 200, Gold);
        Assert.Equal(
            (4, 2, 1, 1),
            (
                Count(GameAchievementVariable.Eat),
                Count(GameAchievementVariable.EatSpicy),
                Count(GameAchievementVariable.EatSweet),
                Count(GameAchievementVariable.SupermarketLivestream)
            )
        );

        IEnumerable<LoggedEvent> Events(string name) => game.AnalyticsEvents().Where(logged => logged.Name == name);
    }

    [Fact]
    public void LeavingBeforePayingCostsNothingAndTheNextVisitStartsAfresh()
    {
        using var game = AtHome(remote: ("enable_event_tracking", "play_time_mode"));
        var floor = game.EnterSupermarket();
        Take(game, "sushi", "pudding", "burger");
        game.Click("BtnExit");
        Assert.True(game.Sees("Exit level?"));
        // Closing the question keeps the player in the shop with her basket, so checkout still
        // works.
        game.Click("PopupMessage/BtnClose");
        game.GoToCheckout();
        game.ScanAll();
        Quit(game);

        game.Reach("BtnLive");
        Assert.Equal(Purse, Gold);
        var left = Assert.Single(game.AnalyticsEvents(), logged => logged.Name == "play_time_mode");
        Assert.Equal(("SuperMarket", "0"), (left["placement"], left["status_step"]));

        game.EnterSupermarket();
        Assert.True(game.Sees("0/5"));
        Assert.Equal((0, 0), (floor.realPriceToBuy, floor.currentIndex));
        Take(game, "dango", "dango", "dango");
        game.GoToCheckout();
        game.ScanAll();
        // Only the dangos are listed: the sushi, pudding and burger scanned before quitting must
        // not carry over.
        Assert.Equal(["Dango x3", "135", "Total", "135"], TextsOf(game.NodeNamed("Bill")));
    }

    [Fact]
    public void TheDoorsReportWhenTheyAreOpenAndCloseAgainForTheNextVisit()
    {
        using var game = AtHome();
        var popup = game.OpenSupermarket();
        var closed = game.NodeNamed("Doorway/LeftDoor").Position;
        int openings = 0;
        popup.onFinishOpenDoor = () => openings++;
        game.Click("Doors");
        game.Wait(1.15f);
        Assert.Equal(0, openings);
        // Opening takes between 1.15 and 1.3 seconds from the click, and the callback must run
        // once, at the end.
        game.Wait(0.15f);
        Assert.Equal(1, openings);

        Quit(game);
        game.OpenSupermarket();
        Assert.Equal(closed, game.NodeNamed("Doorway/LeftDoor").Position);
        // The popup outlives the visit, so a callback left in place would run again at the next
        // opening.
        Assert.Null(popup.onFinishOpenDoor);
    }

    [Fact]
    public void OnlyAnItemThatCrossesTheScannerIsBilledAndOnlyAFullSwipePays()
    {
        using var game = AtHome(remote: ("inter_delay_start_minutes", 0));
        game.EnterSupermarket();
        Take(game, "sushi", "pudding", "dango");
        game.GoToCheckout();
        var item = game.FindAll<SupermarketPayItem>()[0];
        var place = game.Reach(item);
        // Dragging straight down misses the scanner, so the item returns to its starting place
        // unpaid.
        game.Drag(place, place + new Vector2(0, 300));
        Assert.False(item.m_IsPaid);
        Assert.True(Vector2.Distance(place, item.m_ItemScanArea.Position) < 1);

        game.ScanItem();
        game.ScanItem();
        // Two of three items are scanned; the pay button has to wait for the last one.
        Assert.False(game.Sees("BtnPay"));
        game.ScanItem();
        game.Click("BtnPay");
        var reader = game.WaitFor<SupermarketPayCardScreen>();
        // The card stops 5 units short of the goal, so even after three seconds the reader is
        // still waiting for payment.
        game.Drag(game.Reach(reader.m_Card), reader.m_PayPos.Position - new Vector2(0, 5));
        game.Wait(3);
        Assert.True(reader.isPaying);

        game.SwipeCard();
        // An ad comes between payment and meal here, and the loading cover must be gone once the
        // live panel appears.
        game.CloseAd();
        game.WaitFor<SupermarketLivePanel>();
        Assert.False(PopupLoading.IsShowing);
    }

    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 0)]
    public void ACustomersOrderPaysWhenItsItemIsBought(bool buysIt, int reward)
    {
        // The only item that this purse can pay for is the one that is ordered.
        using var game = AtHome(gold: 25, ("have_supermarket_recommend_order", 1));
        game.EnterSupermarket();
        Assert.True(game.Sees("Wanted/cookie"));

        // The order was chosen with 25 gold in the purse; now there must be enough for the three
        // items that checkout requires.
        DBHelper.GameData.gold = Purse;
        Take(game, "donut", "donut", buysIt ? "cookie" : "donut");
        game.CheckOut();
        // Measured after the bill is paid, so that the difference is the order's reward alone.
        long paidUp = Gold;
        game.Wait(5);
        Assert.Equal(paidUp + reward, Gold);
    }

    [Fact]
    public void APlayerWhoHasJustReachedLevelTwoCanAffordThreeItems()
    {
        using var game = GameDriver.Launch(Undisturbed());
        game.StartToHome();
        // The level is reached by playing rather than set, so the gold is what a real player would
        // have earned by then.
        while (DBHelper.GameData.level < 2)
            game.PlayLive();

        var floor = game.EnterSupermarket();
        Take(game, "potato_chips", "chocolate_bar", "rice_ball");
        Assert.Equal(3, floor.itemToBuy);
        Assert.Null(game.Find<RecommendSupermarketObject>());
    }

    private static IEnumerable<string> TextsOf(Node node) => node.GetAllInChildren<Label>().Select(label => label.Text);
}

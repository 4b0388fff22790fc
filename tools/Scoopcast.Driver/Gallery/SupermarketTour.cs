/*
 * Follows one supermarket visit from the doors to the result of the live, then shows the
 * recommended order and the whole stock in two further games. Visit is a chain: what is taken from
 * the shelves is later scanned, paid for and eaten, so leaving out a step changes what the later
 * ones find. Goods makes no visit and lays out SMDatabase on sheets filled by Cell.
 */
namespace Scoopcast.Driver;

/// <summary>A visit to the supermarket, and everything that it sells.</summary>
public static class SupermarketTour
{
    /// <summary>
    /// Sections count from 1: the three shelves, the crane at 4, the ice cream fridge at 5 and the
    /// cake fridge at 6.
    /// </summary>
    private const int CraneSection = 4;

    [Tour("supermarket")]
    public static void Visit(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(2, gold: 1000);
        PartTimeUtils.UnlockAllPartTimeRecipe(null);
        game.OpenSupermarket();
        ShotAfter(0.5f, "doors");
        game.Click("Doors");
        ShotAfter(0.5f, "doors-opening");
        ShotAfter(1, "new-in");

        game.Click("BtnExit");
        ShotAfter(0.6f, "exit");
        game.Click("PopupMessage/BtnClose");
        foreach (
            var (i, (shelf, code)) in new[]
            {
                ("fast-food", "burger"),
                ("noodles", "ramen"),
                ("bakery", "donut"),
            }.Index()
        )
        {
            // Index counts from 0, so the burger is taken in section 1, the ramen in 2 and the
            // donut in 3.
            game.WalkTo(i + 1);
            game.TakeItem(code);
            tour.Shot(game, shelf);
        }
        game.WalkTo(CraneSection);
        tour.Shot(game, "crane");
        game.Click("BtnCrane");
        ShotAfter(1.9f, "crane-lifting");
        game.Wait(2);
        game.WalkTo(CraneSection + 1);
        tour.Shot(game, "ice-cream-fridge");
        game.WalkTo(CraneSection + 2);
        game.Click("CakeFridge/LeftDoor");
        // Asks the fridge what it sells today instead of naming a cake; an empty list would throw
        // here.
        game.TakeItem(game.WaitFor<SupermarketMainPanel>().m_CakeFridge.GetTodayShopItems()[0]);
        tour.Shot(game, "cake-fridge");

        game.GoToCheckout();
        ShotAfter(0.4f, "checkout");
        game.ScanItem();
        game.ScanItem();
        game.Wait(0.7f);
        // Pressing without releasing holds the item in mid-scan for the picture. First throws if
        // nothing awaits a scan, so after the two scans above at least a third item must be left.
        game.Press(game.Reach(game.FindAll<SupermarketPayItem>().First(item => item.AwaitsScan)));
        ShotAfter(0.3f, "scanning");
        game.Release();
        game.ScanAll();
        ShotAfter(1.7f, "bill");
        game.Click("BtnPay");
        ShotAfter(0.6f, "total");
        ShotAfter(0.9f, "card");
        game.SwipeCard();
        ShotAfter(1.2f, "receipt");

        game.WaitFor<SupermarketLivePanel>();
        ShotAfter(3, "live");
        foreach (var (place, subject) in new[] { (1, "chopsticks"), (2, "by-hand") })
        {
            game.Wait(3);
            game.HoldFood(place);
            game.CarryToMouth();
            // Taken before the release, so that the food is still held at the mouth.
            tour.Shot(game, subject);
            game.Wait(0.3f);
            game.Release();
        }
        game.EatMeal();
        ShotAfter(2.5f, "eaten-up");
        ShotAfter(2.5f, "result");

        void ShotAfter(float seconds, string subject)
        {
            game.Wait(seconds);
            tour.Shot(game, subject);
        }
    }

    [Tour("supermarket-order")]
    public static void Order(Tour tour)
    {
        using var game = GameDriver.Launch(new() { Remote = { ["have_supermarket_recommend_order"] = 1 } });
        game.StartAtLevel(2, gold: 1000);
        game.OpenSettings();
        game.ChooseLanguage("pt");
        PopupManager.Instance.HideAllPopups();
        game.EnterSupermarket();
        game.Wait(1);
        tour.Shot(game, "card");
        game.Wait(3);
        game.WalkTo(CraneSection + 1);
        tour.Shot(game, "empty-fridge");
    }

    [Tour("supermarket-goods")]
    public static void Goods(Tour tour)
    {
        const int columns = 6;
        using var game = GameDriver.Launch();
        game.StartToHome();
        // Each sheet holds 5 rows of 6, and the last one the remainder: 64 items would give 30, 30
        // and 4. The sheets share one subject, and the number that Tour adds keeps their files
        // apart.
        foreach (var page in GameResourceManager.getInstance().SMDatabase.Values.Chunk(5 * columns))
        {
            var cells = new Node("Goods").With(new Grid(columns, 4, 36)).Add(page.Select(Cell));
            game.Show(new Box(Palette.Panel).AsPopup(PopupOrder.Loading).Add(cells));
            game.Step();
            tour.Shot(game, "sheet");
        }
    }

    private static Node Cell(SMItemSO item)
    {
        var (name, price) = (Theme.Body(size: 17), Theme.Body(size: 20));
        // The name gets a fixed box of 102 by 50, as wide as the picture, so that a long name does
        // not widen its column.
        name.Text = LanguageUtils.GetLocalizeShort("item_sm_" + item.name_code, LanguageCategory.Supermarket);
        price.Text = $"{item.gold_buy}";
        return new Node(item.name_code)
            .With(new Column())
            .Add(new Picture(item.Picture).Sized(102), name.Sized(102, 50), Theme.Amount("gold", price));
    }
}

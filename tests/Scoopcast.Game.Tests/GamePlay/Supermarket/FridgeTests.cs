/*
 * Covers the stock and the doors of the two supermarket fridges, one for ice cream and one for
 * cakes. The tests set up unlocked recipes or saved stock, enter the supermarket and read back the
 * item codes on display through the Stock helpers. Stock depends on the saved draw, its date and
 * the unlocked recipes, so the order of quitting, moving the clock, restarting and entering
 * decides what a test sees.
 */
namespace Scoopcast.Game.Tests;

public sealed class FridgeTests : SupermarketTest
{
    [Fact]
    public void TheDaysDrawSurvivesARestartAndIsReplacedAtTheFirstOnALaterDay()
    {
        using var game = AtHome();
        PartTimeUtils.UnlockAllPartTimeRecipe(null);
        var floor = game.EnterSupermarket();
        var (ices, cakes) = (Stock(floor.m_IceCreamFridge), Stock(floor.m_CakeFridge));
        Assert.Equal(12, ices.Distinct().Count());
        Assert.Equal(Dishes(PJCookingMethod.Baking).Select(dish => dish.ItemCode).Order(), cakes.Order());

        floor = Reenter();
        Assert.Equal([.. ices, .. cakes], Stock(floor));

        Quit(game);
        game.Clock.Advance(TimeSpan.FromDays(1));
        // A later date alone does not change the stock while the game keeps running; the new draw
        // is expected only after the restart inside Reenter.
        Assert.Equal(ices, Stock(game.EnterSupermarket().m_IceCreamFridge));
        Assert.NotEqual(ices, Stock(Reenter().m_IceCreamFridge));

        // Returns the new panel, because a panel held from before the restart belongs to the old
        // run.
        SupermarketMainPanel Reenter()
        {
            game.Restart(crash: true);
            game.StartToHome();
            // The seed would otherwise repeat a draw, and hide that it was made again.
            for (int i = 0; i < WallClock.Now.Day; i++)
                _ = Chance.Value;
            return game.EnterSupermarket();
        }
    }

    [Fact]
    public void ANewRecipeGoesOnSaleAtTheNextVisitAndNeverRunsOut()
    {
        using var game = AtHome();
        var floor = game.EnterSupermarket();
        Assert.True(game.Sees("IceCreamFridge/ComingSoon"));

        foreach (var dish in Dishes(PJCookingMethod.Freezing).Take(2))
        {
            Quit(game);
            Player.SetUnlockPJRecipe(dish);
            InGameManager.HAVE_NEW_RECIPE = true;
            game.EnterSupermarket();
            // The panel from the first visit is still the one read here, so visits within one run
            // share it.
            Assert.Contains(dish.ItemCode, Stock(floor.m_IceCreamFridge));
        }
        Assert.False(game.Sees("IceCreamFridge/ComingSoon"));
        Assert.True(game.Sees("CakeFridge/ComingSoon"));

        game.WalkTo(5);
        game.Click("IceCreamFridge/LeftDoor");
        // Taking vanilla twice shows that a dish stays available after it has been taken.
        Take(game, "vanilla_ice_cream", "vanilla_ice_cream", "strawberry_ice_cream");
        Assert.Equal((3, 190), (floor.itemToBuy, floor.priceToBuy));
    }

    [Fact]
    public void ASavedDishThatNoLongerExistsIsLeftOutOfTheFridge()
    {
        using var game = AtHome();
        Player.pj_supermarket_items_v2["Baking"] = ["discontinued", "mango_tart"];
        // Today's date makes the saved list count as the current draw, so it is filtered rather
        // than replaced.
        Player.pj_suppermarket_times["Baking"] = WallClock.Now.Date;

        Assert.Equal(["mango_tart"], Stock(game.EnterSupermarket().m_CakeFridge));
    }

    [Fact]
    public void TheRightDoorClosesAnOpenLeftOneBeforeItMovesItself()
    {
        using var game = AtHome();
        game.EnterSupermarket();
        game.WalkTo(6);
        var (left, right) = (game.NodeNamed("CakeFridge/LeftDoor"), game.NodeNamed("CakeFridge/RightDoor"));
        var (leftShut, rightShut) = (left.X, right.X);
        var (leftPlace, rightPlace) = (left.WorldRect, right.WorldRect);

        // Travel is measured from the shut position. The second click is on the right door but
        // only brings the left one back to 0; it takes a third click to move the right door by
        // -200.
        foreach (var (door, travel) in new[] { (left, (200, 0)), (right, (0, 0)), (right, (0, -200)), (right, (0, 0)) })
        {
            game.Click(door);
            game.Wait(1.1f);
            Assert.Equal(travel, ((int)(left.X - leftShut), (int)(right.X - rightShut)));
            // An open leaf lies exactly on the other one, so its frame hides behind the other's and crosses no price.
            if (travel.Item1 != 0)
                Assert.Equal(rightPlace, left.WorldRect);
            if (travel.Item2 != 0)
                Assert.Equal(leftPlace, right.WorldRect);
        }
    }

    private static IEnumerable<PJProductSO> Dishes(PJCookingMethod method) =>
        FoodTables.LoadProducts().Where(dish => dish.cookingMethod == method);

    private static string[] Stock(SupermarketMainPanel floor) =>
        [.. Stock(floor.m_IceCreamFridge), .. Stock(floor.m_CakeFridge)];

    /// <summary>
    /// Codes come in node order, which the comparison across a restart relies on.
    /// </summary>
    private static string[] Stock(SupermarketFrigde fridge) =>
        [.. fridge.Node.GetAllInChildren<SupermarketStoreItem>().Select(facing => facing.namecode)];
}

/*
 * Covers the meal eaten on the live stream after shopping: how food is held, unwrapped and bitten,
 * how the figure reacts, and what gold it brings. Serve skips shopping and payment by writing the
 * cart directly, then switches the popup to the live panel. The tests then drive the food through
 * GameDriver and read the names of the pictures on show, so those names act as the state of a
 * food.
 */
namespace Scoopcast.Game.Tests;

public sealed class SupermarketMealTests : SupermarketTest, IDisposable
{
    private readonly GameDriver game = AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATableWithoutFoodGoesStraightToTheResult()
    {
        // A code that matches no item puts nothing on the table, so the meal has to end by itself.
        Serve("discontinued");
        game.ClaimResult();
        game.Until(() => game.Find<PopupSupermarket>() is null);
    }

    [Fact]
    public void AFoodInTheHandIsEatenWithoutLettingGoAndThenPutBack()
    {
        Serve("pizza", "donut");
        var pizza = game.HoldFood(0);
        game.CarryToMouth();
        game.Until(() => pizza.Is_Eaten);

        Assert.Equal(["dish", "stage4"], PicturesOf(pizza));
        Assert.Equal(pizza.Node.Position, game.NodeNamed("pizza/stage4").Position);
        // Only the pizza has been eaten, so the 40 is its reward alone; the donut adds nothing
        // yet.
        Assert.Equal(Purse + 40, Gold);
    }

    [Fact]
    public void AWrapperComesOffFirstAndAToolOnlyPreviewsItsBite()
    {
        var chips = Serve("potato_chips").m_ListFoodLive[0];
        game.Press(game.Reach(chips));
        Assert.Equal(["wrapped"], PicturesOf(chips));
        game.CarryToMouth();
        game.Wait(1);
        game.Release();
        Assert.Equal(["stage1"], PicturesOf(chips));

        game.HoldFood(0);
        // Holding shows the next stage along with the tool, but the bite is not taken: letting go
        // brings stage1 back.
        Assert.Equal(["stage2", "tool"], PicturesOf(chips));
        game.Release();
        Assert.Equal(["stage1"], PicturesOf(chips));

        game.FeedBite(0);
        Assert.Equal(["stage2"], PicturesOf(chips));
    }

    [Fact]
    public void SheReactsToTheTasteToSamenessToAnEmptyBowlAndToHunger()
    {
        var meal = Serve("ramen", "fire_noodles");
        var figure = meal.m_Character.m_Character;
        // The third ramen bite in a row turns love into dislike, the noodles at place 1 are spicy,
        // and the last ramen bite empties the bowl. Select runs lazily but in order, so the bites
        // happen one after another while the lists are compared.
        Assert.Equal(["love", "love", "disgurt", "spicy", "gloat"], new[] { 0, 0, 0, 1, 0 }.Select(ReactionTo));
        game.Wait(8);
        game.Until(() => figure.Current(1)?.Name == "hungry", 2.5f);
        Assert.Equal([false, false, true], CupShowTests.Dreams(meal.m_Character));
        Assert.Equal("happy", ReactionTo(1));

        string? ReactionTo(int place)
        {
            game.FeedBite(place);
            game.Wait(2.5f);
            // The eating animation is still running at 2.5 seconds and the reaction has replaced
            // it 0.3 seconds later, so these waits are tied to its length.
            Assert.StartsWith("eating_noodle", figure.Current(1)?.Name);
            game.Wait(0.3f);
            return figure.Current(1)?.Name;
        }
    }

    [Fact]
    public void EveryItemCanBeReachedOnAFullTableAndEatenUp()
    {
        var items = FoodTables.LoadItems();
        foreach (var meal in items.Chunk(5))
        {
            Serve([.. meal.Select(item => item.name_code)]);
            game.EatMeal();
        }
        // Meals of up to five items follow one another in the same visit, so the rewards add up
        // over the whole item table.
        Assert.Equal(Purse + items.Sum(item => item.gold_reward), Gold);
    }

    private static IEnumerable<string> PicturesOf(SupermarketMukbangItem food) =>
        food.Node.GetAllInChildren<Picture>().Select(picture => picture.Node.Name);

    private SupermarketLivePanel Serve(params string[] codes)
    {
        if (game.Find<PopupSupermarket>() is null)
            game.EnterSupermarket();
        // Price 0 keeps the bill out of the gold sums. The cart must be filled before the switch,
        // since the live panel lays the table from it.
        GameDataManager.getInstance().m_SupermarketCartItem =
        [
            .. codes.Select(code => new SupermarketBuyData(code, 0)),
        ];
        PopupSupermarket.getInstance().ToLivePanel();
        game.Step();
        return game.WaitFor<SupermarketLivePanel>();
    }
}

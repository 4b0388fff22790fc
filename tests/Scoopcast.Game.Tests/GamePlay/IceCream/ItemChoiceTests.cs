/*
 * Checks how items are picked, paid for and unlocked while a cup is being made, by tapping cells
 * in a driven game and then reading the machine's panel and the saved data. Launch starts a game
 * with the banana's price and ad switch set remotely, and StartToCup opens the choosing step. Gold
 * is set by hand before the taps, because the tests compare exact amounts. Chosen reads the
 * selection from the panel, while Owned reads the unlock list from the save.
 */
namespace Scoopcast.Game.Tests;

public class ItemChoiceTests
{
    private const int Banana = 5;
    private const int Blueberry = 6;

    /// <summary>
    /// Looked up anew at each use, so it follows the data in force at that moment; adding to it
    /// edits the save in memory.
    /// </summary>
    private static List<int> Owned => DBHelper.GameData.data.item_unlocked["Ingredient"];

    [Fact]
    public void TheOrderLeadsTheListAndAFifthIngredientIsRefusedBeforeItsLock()
    {
        using var game = Launch(price: 100);
        var order = CupMoves.PlainCup;
        // The order names 6 first and 3 three times, yet the list must open with 3, 6: each
        // ordered item once, in index order, then the rest as 1, 2, 4, 5.
        order.creamIndexs = [Blueberry, 3, 3, 3];
        var machine = game.StartToCup(order);
        DBHelper.GameData.gold = 100;
        Assert.Equal(
            [3, Blueberry, 1, 2, 4, Banana],
            machine.Panel.m_DecorItemAdapter.Data.Take(6).Select(item => item.index)
        );

        // Blueberry takes none of the four places although it is tapped first. Banana comes fifth
        // and costs exactly the 100 gold in hand, so the unchanged gold shows that the limit is
        // checked before payment.
        foreach (int cream in (int[])[Blueberry, 1, 2, 3, 4, Banana])
            game.TapItem(cream);
        Assert.Equal([3, 1, 2, 4], Chosen(machine));
        Assert.Equal(100, DBHelper.GameData.gold);

        // A second tap on a chosen item drops it, and with none left Done must go away.
        foreach (int cream in (int[])[1, 2, 3, 4])
            game.TapItem(cream);
        Assert.False(machine.Panel.IsDoneShown);
    }

    [Fact]
    public void GoldBuysAnItemForGoodAndTooLittleBuysNothing()
    {
        using var game = Launch(price: 100);
        var machine = game.StartToCup(CupMoves.PlainCup);
        DBHelper.GameData.gold = 99;
        game.TapItem(Banana);
        game.WaitFor<PopupNotEnoughGold>().Hide();
        Assert.DoesNotContain(Banana, Owned);

        DBHelper.GameData.gold = 130;
        game.TapItem(Banana);
        Assert.Equal([Banana], Chosen(machine));

        // After a crash, 130 - 100 = 30 gold and the open cell can only be found again if the
        // purchase was saved when it was made.
        game.Restart(crash: true);
        game.StartToCup(CupMoves.PlainCup);
        Assert.Equal(30, DBHelper.GameData.gold);
        Assert.False(game.CellOf(Banana).m_NeedBuy);
    }

    [Fact]
    public void AnItemUnlockedByAnAdIsNeverChargedFor()
    {
        using var game = Launch(price: 100, ad: true);
        var machine = game.StartToCup(CupMoves.PlainCup);
        DBHelper.GameData.gold = 500;
        game.TapItem(Banana);
        game.SkipAd();
        Assert.Empty(Chosen(machine));

        game.TapItem(Banana);
        game.WatchAd();
        Assert.Equal([Banana], Chosen(machine));
        // Off and on again: choosing the item anew must leave the 500 gold alone although a price
        // of 100 is set.
        game.TapItem(Banana);
        game.TapItem(Banana);

        Assert.Equal([Banana], Chosen(machine));
        Assert.Equal(500, DBHelper.GameData.gold);
        Assert.Single(Owned, Banana);
    }

    [Fact]
    public void AnAdThatAnswersAfterItsStepUnlocksWithoutChoosing()
    {
        using var game = Launch(price: 0, ad: true);
        var machine = game.StartToCup(CupMoves.PlainCup);
        game.TapItem(1);
        game.TapItem(Banana);

        // Done is called directly while the ad still waits for its answer. The unlock then arrives
        // after the step has ended, so Banana becomes owned but the choice stays [1].
        machine.OnClickBtnDone();
        game.WatchAd();

        Assert.Contains(Banana, Owned);
        Assert.Equal([1], Chosen(machine));
        Assert.False(machine.Panel.IsDoneShown);
    }

    /// <summary>
    /// A level lock hides the other two, and ownership lifts even the level lock. With both an ad
    /// and a price the cell shows both, and a free item without an ad asks for nothing.
    /// </summary>
    [Theory]
    [InlineData(3, false, 100, true, "level")]
    [InlineData(3, true, 100, true, "")]
    [InlineData(1, false, 0, false, "")]
    [InlineData(1, false, 100, true, "ad gold")]
    [InlineData(1, false, 100, false, "gold")]
    public void ACellAsksOnlyForWhatStillStandsBeforeTheItem(int level, bool owned, int price, bool ad, string locks)
    {
        using var game = GameDriver.Launch(
            new()
            {
                Remote =
                {
                    ["Ingredient_banana_level"] = level,
                    ["Ingredient_banana_price"] = price,
                    ["Ingredient_banana_ads"] = ad,
                },
            }
        );
        game.StartToHome();
        // Ownership is added between home and the cup step, so the cells are built from a save
        // that already holds it.
        if (owned)
            Owned.Add(Banana);
        var machine = game.StartToCup(CupMoves.PlainCup);
        DBHelper.GameData.gold = 500;
        var cell = game.CellOf(Banana);

        string[] asked =
        [
            .. new[] { (cell.m_LockLevel, "level"), (cell.m_NeedWatchAds, "ad"), (cell.m_NeedBuy, "gold") }
                .Where(lockOf => lockOf.Item1)
                .Select(lockOf => lockOf.Item2),
        ];
        Assert.Equal(locks, string.Join(' ', asked));

        // A level lock turns the tap away, an ad waits to be watched, and gold is paid at once.
        game.TapItem(Banana);
        Assert.Equal(locks is "" or "gold" ? [Banana] : [], Chosen(machine));
        Assert.Equal(locks is "gold" ? 400 : 500, DBHelper.GameData.gold);
    }

    [Fact]
    public void APositionHoldsOneDecorationAndDoneNeedsAtLeastOne()
    {
        const int Cherry = 2;
        const int Strawberry = 4;
        using var game = GameDriver.Launch(new() { Remote = { ["Decoration_strawberry_level"] = 1 } });
        var machine = game.StartToCup(CupMoves.PlainCup);
        // Ingredient, blend, cup, four scoops and syrup have to be done in this order before
        // decorations can be tapped.
        game.ChooseItems(1);
        game.Blend();
        game.ChooseItems(1);
        for (int slot = 0; slot < 4; slot++)
            game.Scoop(1);
        game.PressDone();
        game.ChooseItems(1);

        // Both belong to the middle position, so the second tap must replace the first instead of
        // adding to it.
        game.TapItem(Cherry);
        game.TapItem(Strawberry);
        Assert.Equal([Strawberry], Chosen(machine));
        Assert.Equal(
            "strawberry",
            machine.m_IceCream?.m_IceCreamStates[0].m_DecoMiddleSlot.Node.Children.Single().Name
        );

        game.TapItem(Strawberry);
        // If there were no ice cream, the fallback list with one node would make the check fail
        // instead of letting null pass.
        Assert.Empty(machine.m_IceCream?.m_IceCreamStates[0].m_DecoMiddleSlot.Node.Children ?? [machine.Node]);
        Assert.False(machine.Panel.IsDoneShown);
    }

    /// <summary>
    /// Level 1 keeps the level lock out of the way of a new player, so only price and ad decide.
    /// </summary>
    private static GameDriver Launch(int price, bool ad = false) =>
        GameDriver.Launch(
            new()
            {
                Remote =
                {
                    ["Ingredient_banana_level"] = 1,
                    ["Ingredient_banana_price"] = price,
                    ["Ingredient_banana_ads"] = ad,
                },
            }
        );

    /// <summary>
    /// Yields list order, not tap order, so an ordered item comes first in the expected values.
    /// </summary>
    private static IEnumerable<int> Chosen(IceCreamMachine machine) =>
        machine.Panel.m_DecorItemAdapter.Data.Where(item => item.isSelected).Select(item => item.index);
}

/*
 * Checks which dish the next customer orders and what an order is made of, on a bare driver
 * without playing a shift. The constructor loads the local player that the draw and the recipe
 * book rely on, and Dispose ends the driver after the test. Orders holds the common path: it makes
 * a draw for a menu and feeds it the order before, as a shift would.
 */
using static Scoopcast.Game.PJProduct;

namespace Scoopcast.Game.Tests;

public sealed class OrderDrawTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the driver is up when
    /// LocalPlayer.Load is called.
    /// </summary>
    private readonly GameDriver game = GameDriver.Bare();

    public OrderDrawTests() => LocalPlayer.Load();

    public void Dispose() => game.Dispose();

    [Fact]
    public void CustomersGoThroughTheMenuBeforeADishComesAgain()
    {
        PJProduct[] menu = [VanillaIceCream, ChocolateCake, MangoTart, CherryIceCream];

        // Forty orders from four dishes make ten rounds. Both sides are sorted, so a round may
        // come in any sequence but must hold each dish once.
        foreach (var round in Orders(menu, isVip: false, count: 40).Chunk(menu.Length))
            Assert.Equal(menu.Order(), round.Order());
    }

    /// <summary>
    /// The menu mixes two ordinary dishes with two for VIPs. The expected pair is given in enum
    /// order, because the orders are sorted before the comparison.
    /// </summary>
    [Theory]
    [InlineData(false, VanillaIceCream, MochiIceCream)]
    [InlineData(true, IceCreamRose, MatchaCake)]
    public void ACustomerKeepsToTheirKindOfDishAndNeverRepeatsTheLast(bool isVip, PJProduct one, PJProduct other)
    {
        var orders = Orders([VanillaIceCream, IceCreamRose, MochiIceCream, MatchaCake], isVip, count: 30);

        Assert.Equal([one, other], orders.Distinct().Order());
        // Zipping the list with itself shifted by one pairs each order with the next.
        Assert.All(orders.Zip(orders.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void TheOnlyDishOfAKindIsRepeated() =>
        Assert.Equal([MatchaCake, MatchaCake, MatchaCake], Orders([MangoTart, MatchaCake], isVip: true, count: 3));

    [Fact]
    public void AVipWithNothingOnTheMenuOrdersVanillaOnceInALifetimeAndThenAnything()
    {
        Assert.Equal([VanillaIceCream], Orders([MangoTart], isVip: true, count: 1));
        // The crash and the reload show that the single vanilla order is remembered in the save
        // and not in the draw.
        game.Restart(crash: true);
        LocalPlayer.Load();

        var later = Orders([MangoTart], isVip: true, count: 400);

        Assert.NotEqual(VanillaIceCream, later[0]);
        // The menu holds one dish, yet the whole product table turns up, so this fallback is not
        // bound to the menu.
        Assert.Equal(FoodTables.LoadProducts().Length, later.Distinct().Count());
    }

    [Fact]
    public void AnOrderCarriesItsRecipeAndTheSupermarketsReward()
    {
        var order = PJProductModel.GetProductModel(MangoMilkshake);

        Assert.Equal([PJIngredient.Milk, PJIngredient.Milk, PJIngredient.Mango], order.Ingredients);
        Assert.Equal(GameResourceManager.getInstance().SMDatabase["mango_milkshake"].gold_reward, order.Reward);
        // Converting copies the ingredient array while Clone shares it, so a change made through a
        // clone's array also reaches the order it came from.
        Assert.NotSame(order.ConvertToProductSo().ingredients, order.Ingredients);
        Assert.Same(order.Ingredients, order.Clone().Ingredients);
        Assert.Throws<InvalidDataException>(() => PJProductModel.GetProductModel(None));
    }

    [Fact]
    public void ADishWithoutARecipeIsNeverMadeAndIsCookedByNoMethod()
    {
        var sorbet = PJProductModel.GetProductModel(IcedPineapple);
        // The same dish and method with an empty recipe, so the recipe alone explains the
        // different answers.
        var unwritten = new PJProductModel(IcedPineapple, [], PJCookingMethod.Freezing, 0, sorbet.ProductSprite);

        Assert.True(sorbet.IsCookedBy(PJCookingMethod.Freezing));
        Assert.False(sorbet.IsCookedBy(PJCookingMethod.Baking));
        Assert.True(sorbet.IsMadeOf([PJIngredient.Pineapple], PJCookingMethod.Freezing));
        Assert.False(unwritten.IsCookedBy(PJCookingMethod.Freezing));
        // Empty trays do equal an empty recipe; without a rule of its own this dish would count as
        // made.
        Assert.False(unwritten.IsMadeOf([], PJCookingMethod.Freezing));
    }

    [Fact]
    public void TheTesterUnlocksEveryRecipeOfThePlayerMeant()
    {
        var dishes = FoodTables.LoadProducts();
        var other = DBGameData.NewGameData();
        // A recipe stored as false has to be turned to true, not passed over because its key
        // exists.
        other.data.pj_recipes[nameof(MangoTart)] = false;

        PartTimeUtils.UnlockAllPartTimeRecipe(other);
        Assert.All(dishes, dish => Assert.True(other.data.IsUnlockPJRecipe(dish)));
        // Unlocking for the data passed in must leave the current player's book alone; the call
        // without an argument is the one that fills it.
        Assert.Empty(DBHelper.GameData.data.pj_recipes);

        PartTimeUtils.UnlockAllPartTimeRecipe();
        Assert.All(dishes, dish => Assert.True(DBHelper.GameData.data.IsUnlockPJRecipe(dish)));
    }

    private static List<PJProduct> Orders(PJProduct[] menu, bool isVip, int count)
    {
        // A new draw for each call starts the round through the menu afresh, so only what the
        // player's data remembers carries over between calls.
        var draw = new PJOrderDraw(new PartTimeJobConfigSO { availableProducts = menu, availableIngredients = [] });
        var orders = new List<PJProduct>();
        PJProductModel? order = null;
        while (orders.Count < count)
        {
            // The previous order goes back in so that the draw can avoid repeating it; the first
            // customer has none, hence null.
            order = draw.Next(isVip, order);
            orders.Add(order.Product);
        }
        return orders;
    }
}

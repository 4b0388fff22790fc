using static Scoopcast.Game.IceCreamMaterialCategory;

namespace Scoopcast.Game.Tests;

/// <summary>What viewers ask for, and when a product counts as what was asked.</summary>
public sealed class RequestTests
{
    private const int Draws = 200;

    private static GameResourceManager Tables => GameResourceManager.getInstance();

    private static GameDataManager Run => GameDataManager.getInstance();

    [Theory]
    [InlineData(1, 0, null, IceCreamType.Basic)]
    [InlineData(1, 3, "Basic", IceCreamType.Basic)]
    [InlineData(2, 0, "Cone", IceCreamType.Cone)]
    [InlineData(2, 1, "Cone", IceCreamType.Basic)]
    [InlineData(2, 1, "1", IceCreamType.Basic)]
    [InlineData(2, 1, "Basic", IceCreamType.Cone)]
    [InlineData(2, 1, "SuperMarket", IceCreamType.Cone)]
    [InlineData(2, 1, " Cone ", IceCreamType.Cone)]
    public void CupsComeFirstThenAConeThenBothByTurns(int level, int conesEaten, string? last, IceCreamType expected)
    {
        using var game = ItemTableTests.WithTables(level);
        DBHelper.GameData.data.play_ice_cream_mode_count["Cone"] = conesEaten;
        DBHelper.GameData.data.last_mode_play = last;

        var request = Run.GenerateRecommendData();

        Assert.Equal(expected, Run.m_MakeIceCreamMode);
        Assert.Equal(expected, request.iceCreamModel?.iceCreamType);
        Assert.NotNull(request.avatar);
    }

    [Fact]
    public void AtEveryLevelEverySlotHoldsAnItemThatTheLevelHasReached()
    {
        using var game = ItemTableTests.WithTables();
        for (int draw = 0; draw < 30 * Draws; draw++)
        {
            int level = DBHelper.GameData.level = 1 + draw % 30;
            var cup = Tables.GetRandomRecommendations_BasicIceCream();
            var cone = Tables.GetRandomRecommendations_ConeIceCream();
            IceCreamItemSO?[] items =
            [
                .. cup.creamIndexs.Select(Tables.GetCream),
                Tables.GetCup(cup.cupIndex),
                Tables.GetSiro(cup.siroIndex),
                Tables.GetTopping(cup.toppingIndex),
                Tables.GetDeco(cup.leftDecoIndex),
                Tables.GetDeco(cup.middleDecoIndex),
                Tables.GetDeco(cup.rightDecoIndex),
                Tables.GetConeIngredient(Assert.Single(cone.creamIndexs)),
                Tables.GetConeData(cone.cupIndex),
                Tables.GetConeTopping(cone.toppingIndex),
                Tables.GetConeDeco(cone.leftDecoIndex),
                Tables.GetConeDeco(cone.rightDecoIndex),
            ];

            Assert.Equal(4, cup.creamIndexs.Count);
            Assert.All(items, item => Assert.True(item?.level_unlocked <= level));
            Assert.Equal([0, 1, 2, 0, 2], items.OfType<IDecorationItem>().Select(item => (int)item.position));
            Assert.Equal((-1, -1), (cone.middleDecoIndex, cone.siroIndex));
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void TheWeightsFavourItemsNotYetOwnedButOnlyForOneScoop(float weight)
    {
        using var game = ItemTableTests.WithTables(level: 30);
        Tables.priorityConfig = new(weight, weight, weight, weight, weight);
        var requests = Enumerable.Range(0, Draws).Select(_ => Tables.GetRandomRecommendations_BasicIceCream()).ToList();
        bool AlwaysUnowned(IceCreamMaterialCategory category, Func<IceCreamCreationModel, int> slot) =>
            !requests.Select(slot).Intersect(DBHelper.GameData.data.item_unlocked[category.ToString()]).Any();

        Assert.Equal(weight == 1, AlwaysUnowned(Cup, request => request.cupIndex));
        Assert.Equal(weight == 1, AlwaysUnowned(Siro, request => request.siroIndex));
        Assert.Equal(weight == 1, AlwaysUnowned(Ingredient, request => request.creamIndexs[0]));
        Assert.False(AlwaysUnowned(Ingredient, request => request.creamIndexs[1]));
    }

    [Fact]
    public void ASlotWithNothingToChooseFromStaysEmpty()
    {
        using var game = ItemTableTests.WithTables(level: -1);

        Assert.True(IceCreamCreationModel.CompareIceCream(new(), Tables.GetRandomRecommendations_BasicIceCream()));
    }

    // A slot draws its chance of a favoured item whether or not it has one, so owning one kind shifts no other slot.
    [Theory]
    [InlineData(Cup)]
    [InlineData(Decoration)]
    [InlineData(Siro)]
    [InlineData(Topping)]
    [InlineData(Cone)]
    [InlineData(Cone_Decoration)]
    [InlineData(Cone_Topping)]
    public void OwningEveryItemOfOneKindChangesNothingElseThatIsAsked(IceCreamMaterialCategory owned)
    {
        Assert.Equal(RequestsBesides(owned, ownsAll: false), RequestsBesides(owned, ownsAll: true));
    }

    [Theory]
    [InlineData(0, 1000, false)]
    [InlineData(1, 0, false)]
    [InlineData(1, 50, true)]
    public void ASupermarketOrderIsSomethingThePlayerCanAfford(int switchedOn, int gold, bool ordered)
    {
        using var game = ItemTableTests.WithTables(remote: new() { ["have_supermarket_recommend_order"] = switchedOn });
        DBHelper.GameData.gold = gold;

        for (int draw = 0; draw < Draws; draw++)
        {
            var order = Run.GenerateRecommendSMData();
            var item = Tables.GetSupermarketItem(order.item_recommend);
            Assert.Equal(ordered, order.have_order);
            Assert.Equal(ordered, item is { recommend_exclude: false } && item.gold_buy <= gold);
        }
    }

    [Fact]
    public void EveryRivalHasANameInTheTextTable()
    {
        using var game = ItemTableTests.WithTables();

        var names = Enumerable.Range(0, Draws).Select(_ => Run.GenerateRivalData().name).ToHashSet();

        Assert.Equal(10, names.Count);
        Assert.All(names, name => Assert.NotNull(TextTable.Translate("NPC_Name/" + name)));
    }

    [Theory]
    [InlineData(new[] { 5, 7, 2, 5 }, -1, true)]
    [InlineData(new[] { 2, 5, 7, 7 }, -1, false)]
    [InlineData(new[] { 2, 5, 5 }, -1, false)]
    [InlineData(new[] { 2, 5, 5, 7 }, 3, false)]
    public void AProductMeetsARequestInAnyScoopOrderAndToppingAmount(int[] creams, int middle, bool met)
    {
        var request = new IceCreamCreationModel { creamIndexs = [2, 5, 5, 7], cupIndex = 1 };
        var product = request.Clone();
        (product.creamIndexs, product.middleDecoIndex, product.toppingState) = ([.. creams], middle, ToppingState.Low);

        Assert.Equal(met, IceCreamCreationModel.CompareIceCream(request, product));
        Assert.False(IceCreamCreationModel.CompareIceCream(request, null));
    }

    /// <summary>A run of requests from the same seed, written out without the slots of one kind.</summary>
    private static List<string> RequestsBesides(IceCreamMaterialCategory kind, bool ownsAll)
    {
        using var game = ItemTableTests.WithTables(level: 30);
        var unlocked = DBHelper.GameData.data.item_unlocked;
        var everything = Tables.GetItems(kind).Select(item => item.index).ToList();
        Assert.NotEmpty(everything.Except(unlocked[kind.ToString()]));
        if (ownsAll)
            unlocked[kind.ToString()] = everything;

        bool cone = kind is Cone or Cone_Decoration or Cone_Topping;
        return
        [
            .. Enumerable
                .Range(0, 20)
                .Select(_ =>
                {
                    var request = cone
                        ? Tables.GetRandomRecommendations_ConeIceCream()
                        : Tables.GetRandomRecommendations_BasicIceCream();
                    int[] slots =
                    [
                        kind is Cup or Cone ? 0 : request.cupIndex,
                        kind is Decoration or Cone_Decoration ? 0 : request.leftDecoIndex,
                        kind is Decoration ? 0 : request.middleDecoIndex,
                        kind is Decoration or Cone_Decoration ? 0 : request.rightDecoIndex,
                        kind is Siro ? 0 : request.siroIndex,
                        kind is Topping or Cone_Topping ? 0 : request.toppingIndex,
                    ];
                    return string.Join(",", request.creamIndexs) + "|" + string.Join(",", slots);
                }),
        ];
    }
}

/*
 * Checks the cup view outside a livestream, together with the item data it is built from. View
 * turns a creation model into a controller and puts it on screen, and the tests then step its
 * state and count the scoops, toppings and syrup drawn. The last two tests go through the item
 * databases themselves, so a badly entered item fails here.
 */
namespace Scoopcast.Game.Tests;

public sealed class CupProductTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets its own new player.
    /// Field initialisers run before the constructor body, so the game exists when the resources
    /// are loaded.
    /// </summary>
    private readonly GameDriver game = Saves.NewPlayer();

    public CupProductTests() => Items.InitResource();

    private static GameResourceManager Items => GameResourceManager.getInstance();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachBiteTakesTheTopScoopUntilTheCupIsEaten()
    {
        var model = CupMoves.PlainCup;
        // Flavours 5 to 8 differ from the slot numbers, so GetBiteFromState is shown to return the
        // flavour and not the position. The last entry is the top scoop: state 1 bites 8, state 4
        // bites 5.
        model.creamIndexs = [5, 6, 7, 8];
        var view = View(model);
        var stages = new List<(int Scoops, int Bite, bool Eaten)>();

        for (int stage = 0; stage <= 5; stage++)
        {
            view.SetState(stage);
            stages.Add((game.FindAll<ScoopView>().Count, view.GetBiteFromState(stage), view.is_eaten));
        }

        Assert.Equal(
            [(0, -1, false), (4, 8, false), (3, 7, false), (2, 6, false), (1, 5, false), (0, -1, true)],
            stages
        );
        // SetImageState changes the drawing alone: showing the eaten picture must neither move
        // Current_state from 4 nor mark the cup as eaten.
        view.SetState(4);
        view.SetImageState(5);
        Assert.Equal((4, false), (view.Current_state, view.is_eaten));
    }

    [Fact]
    public void WhatAModelDoesNotNameIsNotDrawn()
    {
        Assert.Null(IceCreamController.GetIceCreamControllerFromModel(new() { cupIndex = 99 }));

        // Flavour 99 is unknown and is passed over, leaving two active scoops. The model names no
        // syrup or topping, so neither may be drawn.
        View(new() { cupIndex = 1, creamIndexs = [1, 99, 2] }).SetState(1);

        var scoops = game.FindAll<ScoopView>();
        Assert.Equal(2, scoops.Count(scoop => scoop.iceCream.Node.Active));
        Assert.DoesNotContain(scoops, scoop => scoop.siro.IsShown("syrup") || scoop.m_ToppingOBJ is not null);
    }

    [Fact]
    public void WhileItIsMadeOnlyTheFirstStageChanges()
    {
        var view = View(CupMoves.PlainCup);
        view.EnterMakingState();

        view.SetTopping(Items.GetTopping(1), setAsLastState: false);
        Assert.False(game.Sees("enough"));
        view.SetToppingState(ToppingState.More);

        Assert.True(game.Sees("more"));
        // The making view holds a drawing for each stage; the topping goes on all four scoops of
        // the first and on none in the others.
        Assert.Equal(
            [4, 0, 0, 0],
            view.m_IceCreamStates.Select(stage => stage.Scoops.Count(scoop => scoop.m_ToppingOBJ is not null))
        );
    }

    [Fact]
    public void EveryFlavourAndSyrupHasItsAnimationsAndSkins()
    {
        var (blender, bottle, layer) = (
            new Rig(BlendStateController.BlenderRig),
            new Rig(ICSiroSO.BottleRig),
            new Rig(ICSiroSO.LayerRig)
        );

        // Animation names are put together from the flavour's data, so a flavour whose
        // blendAnimationName has no matching animation in the rig fails here.
        Assert.All(
            Items.CreamDatabase.Values,
            cream => Assert.True(blender.HasAnimation($"pour_in_{cream.blendAnimationName}_ice_cream"))
        );
        Assert.All(
            Items.SiroDatabase.Values,
            siro => Assert.True(bottle.HasSkin(siro.skin) && layer.HasSkin(siro.cream_skin))
        );
    }

    [Fact]
    public void ANewPlayerNeedsNoGoldOrAdForAnyOrderAndEveryLevelToTwentyBringsAnItem()
    {
        foreach (var category in Enum.GetValues<IceCreamMaterialCategory>())
        {
            var first = Items.GetItems(category).Where(item => item.level_unlocked <= 1).ToList();
            // Covers what is open at level 1, from which a new player's order must be makeable
            // without paying or watching an ad.
            Assert.DoesNotContain(first, item => item.adLock || item.buy_price > 0);
            // Counts distinct positions, not items: three cup decorations that all sit on the left
            // give 1 and fail, as each position needs an item.
            int positions = first.OfType<IDecorationItem>().DistinctBy(deco => deco.position).Count();
            Assert.True(
                category switch
                {
                    IceCreamMaterialCategory.Decoration => positions == 3,
                    IceCreamMaterialCategory.Cone_Decoration => positions == 2,
                    IceCreamMaterialCategory.Ingredient or IceCreamMaterialCategory.Cone_Ingredient => first.Count >= 3,
                    _ => first.Count > 0,
                },
                $"{category} lacks free items."
            );
        }
        // Range takes a start and a count, so this runs from 2 to 20. Passing the level as both
        // bounds tests each level alone, so a neighbour's items can't hide a gap.
        Assert.All(Enumerable.Range(2, 19), level => Assert.NotEmpty(Items.GetListUnlockByLevel(level, level)));
    }

    private IceCreamController View(IceCreamCreationModel model) =>
        game.Show(IceCreamController.GetIceCreamControllerFromModel(model) ?? throw new InvalidOperationException());
}

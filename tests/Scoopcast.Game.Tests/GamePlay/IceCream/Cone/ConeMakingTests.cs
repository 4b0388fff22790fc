/*
 * Plays the making of a cone on a launched game: ingredient, stove, stirring, cooling, choice of
 * cone, pouring and decoration. The tests act through taps, holds and ads, then read progress from
 * the step controllers, sounds from the mixer, vibrations from the device and logged steps from
 * the analytics. Each driver call expects the step before it to be finished, so their order can't
 * be changed. Cook takes a new run as far as cooling for the tests that begin there.
 */
namespace Scoopcast.Game.Tests;

public class ConeMakingTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private static GameDataManager Session => GameDataManager.getInstance();

    private static Mixer Heard => App.State<Mixer>();

    [Fact]
    public void TheOrderedConeMeetsTheOrderLogsEveryStepAndGoesLive()
    {
        using var game = GameDriver.Launch();
        var order = ConeMoves.PlainCone;
        (order.creamIndexs, order.cupIndex, order.toppingIndex) = ([3], 2, 2);
        game.StartToCone(order);
        Assert.NotNull(game.WaitFor<RecommendIceCreamObject>().Node.GetInChildren<ConeIceCreamController>());

        game.MakeRequestedCone();

        Assert.True(Session.m_RecommendedIceCreamData?.isFulfilled);
        Assert.True(GameDataManager.PERFECT_TOPPING);
        Assert.True(game.WaitFor<IceCreamDoneScreen>().m_IceCream is ConeIceCreamController { CreamIndex: 3 });
        var steps = game.AnalyticsEvents().FindAll(logged => logged.Name == "live_stream");
        // A step without a material leaves nothing behind the number, hence the trailing spaces.
        // Step 7 logs two decorations joined by a bar, with null for the one not chosen.
        Assert.Equal(
            ["1 ", "2 chocolate", "3 ", "4 ", "5 wafer", "6 ", "7 null | fan_wafer", "8 cookie_crumbs", "9 "],
            steps.Select(step => $"{step["step_number"]} {step["material"]}")
        );
        Assert.All(steps, step => Assert.Equal("MakeIceCream_Cone", step["placement"]));
        // Steps count from 1 and the list from 0, so Seconds(3) reads steps[2]. The culture is
        // fixed so that the decimal point is read as one everywhere.
        float Seconds(int step) =>
            float.Parse(steps[step - 1]["time_play_step"], System.Globalization.CultureInfo.InvariantCulture);
        // The times run on from step to step, so the difference is what passed between the two
        // entries.
        Assert.InRange(Seconds(3) - Seconds(2), 7.4f, 8.2f);

        game.UntilPastAds(() => game.Find<LiveConeIceCreamMukbang>() is not null);
    }

    [Fact]
    public void TheStoveLightsOnceAndStirringAdvancesOnlyWhileThePointerMoves()
    {
        using var game = GameDriver.Launch();
        game.StartToCone(ConeMoves.PlainCone);
        game.ChooseItems(1);
        game.Wait(1);
        // One second after the choice the button must not light the stove yet, so the count stays
        // 0. LightStove then lights it, and a further click must not repeat the sound.
        game.Click(game.NodeNamed("BtnCook").Position);
        Assert.Equal(0, Heard.TimesStarted("sfx_kitchen_on_off"));
        game.LightStove();
        game.Click("BtnCook");
        Assert.Equal(1, Heard.TimesStarted("sfx_kitchen_on_off"));

        var stirring = game.WaitFor<StirringStateController>();
        // A pointer that is down but still adds nothing.
        game.Hold(Middle, 2);
        Assert.Equal(0, stirring.Progress);
        game.StirFor(2);
        game.Wait(3);
        // Two seconds of movement count as about 2.2 of the 5 needed, as the pot runs on briefly
        // after the last move. The 3 seconds of holding still add no more than that.
        Assert.Equal(2.2f / 5, stirring.Progress, 0.015f);
        game.Release();

        // A movement too small to count must stop the pot, too.
        game.Press(Middle);
        game.MoveTo(Middle + new Vector2(20, 0));
        game.MoveTo(Middle + new Vector2(20.05f, 0));
        game.Wait(3);
        game.Release();
        Assert.Equal(2.2f / 5, stirring.Progress, 0.02f);

        // Brings 2.2 to about 4.8 of 5, so stirring stays open; the 0.4 after it passes the end
        // and closes it.
        game.StirFor(2.6f);
        game.Release();
        Assert.True(stirring.m_CanStir);
        game.StirFor(0.4f);
        Assert.False(stirring.m_CanStir);
    }

    [Fact]
    public void CoolingAndPouringAdvanceOnlyWhileThePointerIsHeld()
    {
        using var game = GameDriver.Launch();
        var machine = Cook(game);

        var cooling = game.WaitFor<CoolingStateController>();
        // Cooling vibrates again and again over its 5 seconds, while pouring, which takes 4.067,
        // vibrates just once.
        Assert.InRange(VibrationsOfHoldingInTwoGoes(cooling, 5), 22, 25);
        game.ChooseItems(1);
        var pouring = game.WaitFor<PourCreamController>();
        Assert.Equal(1, VibrationsOfHoldingInTwoGoes(pouring, 4.067f));

        game.Until(() => machine.m_CurrentStep == MakeConeIceCreamStep.Decoration);
        Assert.DoesNotContain(machine.Node.GetAllInChildren<AudioSource>(), source => source.IsPlaying);

        // Holds for 2 seconds, lets go for 6, in which the time must stand at 2, and holds again.
        // For a step of 5 seconds the second hold reaches 4.9, where it is still open, and then
        // 5.05, where it is closed. Returns the vibrations counted meanwhile.
        int VibrationsOfHoldingInTwoGoes(HoldingStep step, float seconds)
        {
            int before = game.Device.Vibrations;
            game.Wait(1);
            game.Hold(Middle, 2);
            game.Wait(6);
            Assert.Equal(2, step.currentTime, 0.05f);
            game.Press(Middle);
            game.Wait(seconds - 2.1f);
            Assert.True(step.IsOpen);
            game.Wait(0.15f);
            Assert.False(step.IsOpen);
            game.Release();
            return game.Device.Vibrations - before;
        }
    }

    [Fact]
    public void ANewRunInTheMiddleOfAStepStartsSilentAndClean()
    {
        using var game = GameDriver.Launch();
        var machine = Cook(game);
        game.WaitFor<CoolingStateController>();
        game.Press(Middle);
        game.Wait(3);

        // The new run starts while the pointer is still down in the cooling of the old one. The
        // release and the 6 seconds after it must bring no late sound, Done button or change of
        // step from that run.
        machine.StartMakingIceCream();
        game.Release();
        game.Wait(6);

        Assert.Equal(MakeConeIceCreamStep.Ingredient, machine.m_CurrentStep);
        Assert.False(machine.Panel.IsDoneShown);
        Assert.DoesNotContain(machine.Node.GetAllInChildren<AudioSource>(), source => source.IsPlaying);
        game.ChooseItems(2);
        game.LightStove();
        game.Stir();
        var cooling = game.WaitFor<CoolingStateController>();
        game.Wait(1);
        // The controller must not keep the 3 seconds held in the run before.
        Assert.Equal(0, cooling.currentTime);
    }

    [Fact]
    public void AnIngredientUnlockedByAnAdIsNeverChargedForAndDoneEndsTheChoice()
    {
        // Matcha is made to need an ad and is given a price as well. With 500 gold the player
        // could pay the 100, so a charge by mistake would show.
        using var game = GameDriver.Launch(
            new()
            {
                Remote =
                {
                    ["Cone_Ingredient_matcha_level"] = 1,
                    ["Cone_Ingredient_matcha_ads"] = true,
                    ["Cone_Ingredient_matcha_price"] = 100,
                },
            }
        );
        var machine = game.StartToCone(ConeMoves.PlainCone);
        DBHelper.GameData.gold = 500;
        const int Locked = 4;

        game.TapItem(Locked);
        game.WatchAd();
        // Choosing another item and coming back is where an item owned through an ad might be
        // charged for.
        game.TapItem(1);
        game.TapItem(Locked);
        // The place is looked up while the cell can still be reached, so that the click after Done
        // lands where the other ingredient was. It must not replace matcha.
        var other = game.Reach(game.CellOf(2));
        game.PressDone();
        game.Click(other);

        game.Until(() => machine.m_CurrentStep == MakeConeIceCreamStep.CookIngredient);
        Assert.Equal(500, DBHelper.GameData.gold);
        Assert.Contains(Locked, DBHelper.GameData.data.item_unlocked["Cone_Ingredient"]);
        Assert.Equal("matcha", game.AnalyticsEvents().Last(logged => logged.Name == "live_stream")["material"]);
    }

    [Fact]
    public void ABoughtDecorationIsChosenAtOnceTakesItsSideAndIsOwnedApartFromTheCups()
    {
        const int Macaron = 3;
        using var game = GameDriver.Launch(
            new()
            {
                Remote =
                {
                    ["Cone_Decoration_macaron_level"] = 1,
                    ["Cone_Decoration_macaron_ads"] = false,
                    ["Cone_Decoration_macaron_price"] = 100,
                },
            }
        );
        var machine = Cook(game);
        game.Cool();
        game.ChooseItems(1);
        game.PullLever();
        // Enough for one purchase: 130 less 100 leaves 30, and a second charge would show as a
        // change from that.
        DBHelper.GameData.gold = 130;
        // The cups' list already holds the macaron. It must not count as owned for cones, which
        // have a list of their own under Cone_Decoration.
        Assert.Contains(Macaron, DBHelper.GameData.data.item_unlocked["Decoration"]);

        // An item chosen before, so that the left side must show the macaron alone afterwards.
        game.TapItem(1);
        game.TapItem(Macaron);
        Assert.Equal(30, DBHelper.GameData.gold);
        Assert.Contains(Macaron, DBHelper.GameData.data.item_unlocked["Cone_Decoration"]);
        Assert.Equal(["macaron"], OnTheLeft());

        // A second tap takes off what the first put on, costs nothing and leaves no Done button,
        // as nothing is chosen.
        game.TapItem(Macaron);
        Assert.Empty(OnTheLeft());
        Assert.Equal((false, 30), (machine.Panel.IsDoneShown, DBHelper.GameData.gold));

        // Only active children count, since the slot may hold decorations that are switched off.
        IEnumerable<string> OnTheLeft() =>
            Assert
                .IsType<ConeIceCreamController>(machine.m_IceCream)
                .makingState.m_DecoLeftSlot.Node.Children.Where(child => child.Active)
                .Select(child => child.Name);
    }

    [Fact]
    public void EveryIngredientAndConeHasItsSkins()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        var items = GameResourceManager.getInstance();
        var (bottle, pot, machine) = (SkinsOf(ICConeCreamSO.BottleRig), SkinsOf("pot"), SkinsOf("cream_machine"));

        // A new cream needs its anim_namecode as a skin of the bottle and its Skin on both the pot
        // and the machine. A new cone needs a machine skin with Cone/ before its name.
        foreach (var cream in items.ConeCreamDatabase.Values)
        {
            Assert.Contains(cream.anim_namecode, bottle);
            Assert.Contains(cream.Skin, pot);
            Assert.Contains(cream.Skin, machine);
        }
        Assert.All(items.ConeDatabase.Values, cone => Assert.Contains($"Cone/{cone.anim_namecode}", machine));

        static IReadOnlyList<string> SkinsOf(string rig) => RigDefinition.Load(rig).SkinNames;
    }

    /// <summary>
    /// Needs a game that was launched and not yet played. It picks the first ingredient and returns
    /// when the stirring is done, so cooling comes next.
    /// </summary>
    private static MakeIceCreamConeController Cook(GameDriver game)
    {
        var machine = game.StartToCone(ConeMoves.PlainCone);
        game.ChooseItems(1);
        game.LightStove();
        game.Stir();
        return machine;
    }
}

/*
 * Drives the cup-making machine from the first ingredient to the handover to a live or a versus
 * match. Tests start it with an order or a plain cup, make choices through the panel, and read the
 * result from the session's shared GameDataManager, the analytics log and the text on screen. The
 * later tests cover single steps: the panel's input, the blend button and the scooping spoon.
 * Waits matter here, as the steps run on game time.
 */
namespace Scoopcast.Game.Tests;

public class CupMakingTests
{
    private static GameDataManager Session => GameDataManager.getInstance();

    /// <summary>
    /// Each access builds a new model, so one test's changes can't reach another. The middle
    /// decoration is not named, which is why the log shows "wafer_roll | null | heart_cookie";
    /// flavours 3 and 1 appear there as chocolate and strawberry.
    /// </summary>
    private static IceCreamCreationModel TwoFlavours =>
        new()
        {
            creamIndexs = [3, 1, 1, 3],
            cupIndex = 2,
            siroIndex = 2,
            leftDecoIndex = 1,
            rightDecoIndex = 3,
            toppingIndex = 2,
        };

    [Fact]
    public void TheOrderedCupMeetsTheOrderLogsEveryStepAndGoesLive()
    {
        using var game = GameDriver.Launch();
        game.StartToCup(TwoFlavours);

        game.MakeRequestedCup();
        game.Wait(1.5f);

        Assert.Equal([3, 1, 1, 3], Session.m_MyIceCreamData?.creamIndexs);
        Assert.True(Session.m_RecommendedIceCreamData?.isFulfilled);
        Assert.True(GameDataManager.PERFECT_TOPPING);
        Assert.True(game.Sees("Perfect!!") && game.Sees("+100"));
        var steps = game.AnalyticsEvents().FindAll(logged => logged.Name == "live_stream");
        // Steps 1 and 3 carry no material, so their expected text ends in a space.
        Assert.Equal(
            [
                "1 ",
                "2 chocolate | strawberry",
                "3 ",
                "4 glass",
                "5 chocolate | strawberry | strawberry | chocolate",
                "6 strawberry",
                "7 wafer_roll | null | heart_cookie",
                "8 choco_chips",
                "9 choco_chips",
            ],
            steps.Select(step => $"{step["step_number"]} {step["material"]}")
        );
        // Step numbers start at 1 and the list at 0. The invariant culture keeps the decimal point
        // readable on machines that use a comma.
        float Seconds(int step) =>
            float.Parse(steps[step - 1]["time_play_step"], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(Seconds(3), 10.5f, 11.2f);
        Assert.True(Seconds(9) > Seconds(8) + 2, "The pour is timed from the start of the topping's choice.");

        game.UntilPastAds(() => GameScene.instance?.m_CurrentSubScreen == HomeSubScreen.Live);
        Assert.Null(game.Find<IceCreamDoneScreen>());
    }

    [Fact]
    public void AnotherCupWithTooLittleToppingIsOnlyGreatAndANewRunStartsClean()
    {
        using var game = GameDriver.Launch();
        var machine = game.StartToCup(TwoFlavours);
        game.ChooseItems(2, 4);
        game.Wait(0.2f);
        // Called in the middle of a run that already has ingredients 2 and 4; the machine must
        // return to the Ingredient step with the count back at 0/4.
        machine.StartMakingIceCream();
        game.Wait(2);
        Assert.Equal(MakeIceCreamStep.Ingredient, machine.m_CurrentStep);
        Assert.True(game.Sees("Max 4 ingredients (0/4)") && game.Sees("CuttingBoard"));

        game.MakeWrongCup();
        game.Wait(1.5f);

        Assert.False(Session.m_RecommendedIceCreamData?.isFulfilled);
        Assert.False(GameDataManager.PERFECT_TOPPING);
        Assert.Equal(ToppingState.Low, Session.m_MyIceCreamData?.toppingState);
        Assert.True(game.Sees("Great") && !game.Sees("PerfectBonus"));
    }

    [Fact]
    public void TheVersusMakerKnowsNoOrderAndHandsOverToItsMatch()
    {
        using var game = GameDriver.Launch(new() { Remote = { ["ice_cream_perfect_pk_bonus"] = 70 } });
        game.StartToHome();
        // Leaves a fulfilled order in the session on purpose. The versus maker must not mark its
        // items as recommended, and must leave isFulfilled as it was after its own cup is made.
        var order = Session.GenerateRecommendData();
        (order.iceCreamModel, order.isFulfilled) = (TwoFlavours, true);
        var versus = PopupPK.getInstance();
        versus.Show();
        var machine = game.AcceptRival();
        Assert.DoesNotContain(machine.Panel.m_DecorItemAdapter.Data, item => item.recommend);

        game.MakePlainCup();
        game.Wait(1.5f);
        Assert.True(game.Sees("+70"));
        game.UntilPastAds(() => versus.m_LiveController.IsRunning);

        Assert.True(order.isFulfilled);
        // The versus run logs under "pk" only; a single "live_stream" event would break this exact
        // list.
        Assert.Equal(["pk", "pk", "pk"], game.AnalyticsEvents().Names().Where(name => name is "pk" or "live_stream"));
    }

    [Fact]
    public void WhileTheSyrupPoursTheStandFillsTheViewWithoutTheList()
    {
        using var game = GameDriver.Launch();
        game.StartToCup(TwoFlavours);
        game.MakeCupToItsSyrup(TwoFlavours);
        game.Wait(1);

        Assert.False(game.Find<ChoicePanel>()?.IsOpen);
        // Single also fails if the doily is missing or drawn twice. Its upper bound is a fifth of
        // the screen height, so 200 on a screen 1000 high.
        var doily = game.FindAll<Picture>().Single(picture => picture.Sprite?.Name == "icecream/kitchen/doily");
        Assert.InRange(doily.Node.WorldRect.Y, 0, Screen.Height / 5);
    }

    [Fact]
    public void ThePanelTakesNoInputOnceDoneIsPressed()
    {
        using var game = GameDriver.Launch();
        var machine = game.StartToCup(CupMoves.PlainCup);
        game.TapItem(1);
        // The cell is looked up before Done is pressed, so that the click afterwards lands where
        // the item was while the panel is going away. A count of 2/4 would mean the press got
        // through.
        var cell = game.CellOf(1);

        game.PressDone();
        game.Click(cell.Node.WorldRect.Center);

        Assert.Equal("Max 4 ingredients (1/4)", machine.Panel.GuideText);
    }

    [Fact]
    public void ShowingThePanelCancelsAHideUnderWay()
    {
        using var game = GameDriver.Launch();
        var machine = game.StartToCup(CupMoves.PlainCup);
        game.ChooseItems(1);

        // Shown again with the same adapter before the hide has finished. The second of waiting
        // gives a hide that was not cancelled time to complete and switch the adapter off.
        machine.Panel.Show(machine.Panel.m_DecorItemAdapter);
        game.Wait(1);

        Assert.True(machine.Panel.m_DecorItemAdapter.IsInteractive);
    }

    [Fact]
    public void BlendingCountsOnlyWhileTheButtonIsHeld()
    {
        using var game = GameDriver.Launch();
        game.StartToCup(CupMoves.PlainCup);
        game.ChooseItems(1, 2, 3);
        var button = game.Reach("BtnBlend");
        var blenders = game.WaitFor<BlendStateController>();

        // Held time adds up to 2 + 2.8 = 4.8 seconds, still short of enough, and the ten idle
        // seconds between must add nothing. The last 0.3 brings it to 5.1, which ends the
        // blending.
        game.Hold(button, 2);
        game.Wait(10);
        game.Hold(button, 2.8f);
        Assert.True(blenders.m_CanBlend);
        game.Hold(button, 0.3f);

        Assert.False(blenders.m_CanBlend);
        // One rig with a skin for each of the three chosen ingredients.
        Assert.Equal(3, blenders.Node.GetAllInChildren<Rig>().Count(rig => rig.Skin is not null));
    }

    [Fact]
    public void AScoopNeedsAMomentInTheTrayThenCompletesAnywhereAndIsLostWhenLetGo()
    {
        using var game = GameDriver.Launch();
        var machine = game.StartToCup(CupMoves.PlainCup);
        game.ChooseItems(1, 4);
        game.Blend();
        game.ChooseItems(1);
        var cup = machine.m_IceCream ?? throw new InvalidOperationException();

        // The spoon leaves the tray at once, so it is empty and even three seconds over the cup
        // fill no slot.
        var step = game.DipSpoon(4);
        game.MoveTo(cup.m_IceCreamPlacement.Position);
        game.Wait(3);
        game.Release();
        Assert.Equal(1, step.m_IceCreamSlot);

        // Here the spoon does fill, but letting go loses the scoop; dragging the empty spoon to
        // the cup leaves the slot at 1.
        game.DipSpoon(4);
        game.Until(() => step.m_Spoon.isHavingIceCream);
        game.Release();
        game.Drag(game.Reach(step.m_Spoon), cup.m_IceCreamPlacement.Position);
        Assert.Equal(1, step.m_IceCreamSlot);

        // One unbroken hold fills all four slots. The slot number modulo 2 picks trays 1, 0, 1, 0,
        // which gives flavours 4, 1, 4, 1. Done must stay hidden until the fourth scoop is in.
        game.DipSpoon(4);
        for (int slot = 1; slot <= 4; slot++)
        {
            Assert.False(machine.Panel.IsDoneShown);
            game.MoveTo(step.m_ListCreamTray[slot % 2].Node.Position);
            game.Wait(0.4f);
            game.MoveTo(cup.m_IceCreamPlacement.Position);
            game.Wait(2);
            Assert.Equal(slot + 1, step.m_IceCreamSlot);
        }
        Assert.Equal([4, 1, 4, 1], [cup.CreamIndex, cup.CreamIndex2, cup.CreamIndex3, cup.CreamIndex4]);
        Assert.True(machine.Panel.IsDoneShown);
    }
}

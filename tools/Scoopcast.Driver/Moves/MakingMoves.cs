namespace Scoopcast.Driver;

/// <summary>The gestures that making a cup and making a cone have in common.</summary>
public static class MakingMoves
{
    private const float ShakeReach = 70;
    private const int ShakeFrames = 24;

    public static IceCreamCreationModel Ordered =>
        GameDataManager.getInstance().m_RecommendedIceCreamData?.iceCreamModel
        ?? throw new DriverException("Nothing is ordered.");

    /// <summary>Goes from launch straight to the making table with this order, without the call that brings it.</summary>
    public static void StartToMaking(this GameDriver game, IceCreamType kind, IceCreamCreationModel order)
    {
        var scene = game.StartToHome();
        var session = GameDataManager.getInstance();
        session.GenerateRecommendData().iceCreamModel = order;
        session.m_MakeIceCreamMode = kind;
        scene.OnClickMakingIceCream();
    }

    /// <summary>Makes a cup or a cone, whichever is ordered, up to the result screen.</summary>
    /// <param name="meetOrder">Makes what was ordered, which the player must own; otherwise a plain one.</param>
    public static void MakeIt(this GameDriver game, bool meetOrder = false)
    {
        if (game.WaitFor<IceCreamMachine>() is MakeIceCreamConeController)
            game.MakeCone(meetOrder ? Ordered : ConeMoves.PlainCone);
        else
            game.MakeCup(meetOrder ? Ordered : CupMoves.PlainCup);
    }

    /// <summary>Waits for the list, scrolls to an item's cell and taps it.</summary>
    public static void TapItem(this GameDriver game, int index) => game.Click(game.CellOf(index));

    /// <summary>Waits for the list, and scrolls until an item's cell is in sight.</summary>
    public static ItemSlot CellOf(this GameDriver game, int index)
    {
        var panel = game.WaitFor<ChoicePanel>();
        ScrollView List() => panel.m_SiroItemAdapter.Node.Active ? panel.m_SiroItemAdapter : panel.m_DecorItemAdapter;
        ItemSlot? Cell() => List().Node.GetAllInChildren<ItemSlot>().FirstOrDefault(cell => cell.item_Index == index);
        game.Until(() => panel.IsOpen && List().IsInteractive);

        // Towards the end first, and then back.
        foreach (int way in (int[])[-1, 1])
        {
            for (int notch = 0; notch < 30 && Cell() is null; notch++)
            {
                game.Wheel(List().Node.WorldRect.Center, way);
                game.Wait(0.2f);
            }
        }
        return Cell() ?? throw new DriverException($"The list has no item {index}.");
    }

    /// <summary>Taps these items, skipping empty places, and presses Done.</summary>
    public static void ChooseItems(this GameDriver game, params IEnumerable<int> indexes)
    {
        foreach (int index in indexes.Where(index => index > 0).Distinct())
            game.TapItem(index);
        game.PressDone();
    }

    public static void PressDone(this GameDriver game) => game.Click("ChoicePanel/BtnDone");

    /// <summary>Shakes the topping until that much is poured, and lets go.</summary>
    public static void PourTopping(this GameDriver game, ToppingState amount = ToppingState.Enough)
    {
        var pour = game.WaitFor<PourToppingController>();
        game.ShakeUntil(() => pour.currentToppingState >= amount);
        game.Release();
    }

    /// <summary>Presses in the middle of the screen and shakes from side to side. The pointer stays down.</summary>
    public static void ShakeUntil(this GameDriver game, Func<bool> done)
    {
        var middle = Screen.Size / 2;
        game.Press(middle);
        for (int frame = 1; !done(); frame++)
        {
            if (frame * GameDriver.FrameSeconds > 30)
                throw new DriverException("The shaking does not end.");
            game.MoveTo(middle + new Vector2(ShakeReach * MathF.Sin(frame * MathF.Tau / ShakeFrames), 0));
        }
    }
}

namespace Scoopcast.Driver;

/// <summary>Making a cone by pointer alone. Each recipe starts at the choice of its ingredient and ends on the result screen.</summary>
public static class ConeMoves
{
    private const float StirRadius = 70;
    private const int FramesRoundThePot = 40;

    /// <summary>A cone of items that every player has. It meets no order, since orders fill both sides.</summary>
    public static IceCreamCreationModel PlainCone =>
        new()
        {
            iceCreamType = IceCreamType.Cone,
            creamIndexs = [1],
            cupIndex = 1,
            rightDecoIndex = 2,
            toppingIndex = 1,
        };

    /// <summary>What the viewer ordered, with a perfect topping. The player must be able to choose its items.</summary>
    public static void MakeRequestedCone(this GameDriver game)
    {
        game.WaitFor<MakeIceCreamConeController>();
        game.MakeCone(MakingMoves.Ordered);
    }

    public static void MakePlainCone(this GameDriver game) => game.MakeCone(PlainCone);

    public static void MakeCone(this GameDriver game, IceCreamCreationModel cone)
    {
        game.ChooseItems(cone.creamIndexs);
        game.LightStove();
        game.Stir();
        game.Cool();
        game.ChooseItems(cone.cupIndex);
        game.PullLever();
        game.ChooseItems(cone.leftDecoIndex, cone.rightDecoIndex);
        game.ChooseItems(cone.toppingIndex);
        game.PourTopping(cone.toppingState);
        game.WaitFor<IceCreamDoneScreen>();
    }

    public static void LightStove(this GameDriver game)
    {
        var machine = game.WaitFor<MakeIceCreamConeController>();
        game.Until(() => machine.m_CurrentStep == MakeConeIceCreamStep.CookIngredient);
        game.Click("BtnCook");
    }

    /// <summary>Stirs until the milk is cooked, and lets go.</summary>
    public static void Stir(this GameDriver game)
    {
        game.StirFor(30);
        game.Release();
    }

    /// <summary>Presses on the pot and circles for that long, or until the milk is cooked. The pointer stays down.</summary>
    public static void StirFor(this GameDriver game, float seconds)
    {
        var stirring = game.WaitFor<StirringStateController>();
        var middle = Screen.Size / 2;
        game.Press(middle);
        for (int frame = 1; stirring.m_CanStir && frame * GameDriver.FrameSeconds <= seconds; frame++)
        {
            var (across, up) = MathF.SinCos(frame * MathF.Tau / FramesRoundThePot);
            game.MoveTo(middle + StirRadius * new Vector2(across, up));
        }
    }

    public static void Cool(this GameDriver game) => game.HoldThrough(game.WaitFor<CoolingStateController>());

    public static void PullLever(this GameDriver game) => game.HoldThrough(game.WaitFor<PourCreamController>());

    /// <summary>Goes from launch straight to the making table with this order, without the call that brings it.</summary>
    public static MakeIceCreamConeController StartToCone(this GameDriver game, IceCreamCreationModel order)
    {
        game.StartToMaking(IceCreamType.Cone, order);
        return game.WaitFor<MakeIceCreamConeController>();
    }

    /// <summary>Presses a cone on the live table, counted from 0, and holds it.</summary>
    public static ConeIceCreamLive TakeCone(this GameDriver game, int index)
    {
        var cone = game.WaitFor<LiveConeIceCreamMukbang>().m_ListIceCreamLive[index];
        game.Press(game.Reach(cone));
        return cone;
    }

    /// <summary>Holds a cone, counted from 0, to her mouth until it is gone.</summary>
    public static void FeedCone(this GameDriver game, int index)
    {
        var cone = game.TakeCone(index);
        game.CarryToMouth();
        game.Until(() => cone.Is_Eaten);
        game.Release();
    }

    private static void HoldThrough(this GameDriver game, HoldingStep step)
    {
        game.Press(game.Reach(step));
        game.Until(() => !step.IsOpen);
        game.Release();
    }
}

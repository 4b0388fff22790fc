namespace Scoopcast.Driver;

/// <summary>Making a cup by pointer alone. Each recipe starts at the choice of ingredients and ends on the result screen.</summary>
public static class CupMoves
{
    /// <summary>A cup of items that every player has.</summary>
    public static IceCreamCreationModel PlainCup =>
        new()
        {
            creamIndexs = [1, 1, 1, 1],
            cupIndex = 1,
            siroIndex = 1,
            middleDecoIndex = 2,
            toppingIndex = 1,
        };

    /// <summary>What the viewer ordered, with a perfect topping. The player must be able to choose its items.</summary>
    public static void MakeRequestedCup(this GameDriver game)
    {
        game.WaitFor<BaseMakeIceCreamController>();
        game.MakeCup(MakingMoves.Ordered);
    }

    /// <summary>A cup that meets no order, since orders fill every decoration position, with too little topping.</summary>
    public static void MakeWrongCup(this GameDriver game)
    {
        var cup = PlainCup;
        cup.toppingState = ToppingState.Low;
        game.MakeCup(cup);
    }

    public static void MakePlainCup(this GameDriver game) => game.MakeCup(PlainCup);

    public static void MakeCup(this GameDriver game, IceCreamCreationModel cup)
    {
        game.MakeCupToItsSyrup(cup);
        game.ChooseItems(cup.leftDecoIndex, cup.middleDecoIndex, cup.rightDecoIndex);
        game.ChooseItems(cup.toppingIndex);
        game.PourTopping(cup.toppingState);
        game.WaitFor<IceCreamDoneScreen>();
    }

    /// <summary>Blends, scoops and chooses the syrup, which is left pouring.</summary>
    public static void MakeCupToItsSyrup(this GameDriver game, IceCreamCreationModel cup)
    {
        game.ChooseItems(cup.creamIndexs);
        game.Blend();
        game.ChooseItems(cup.cupIndex);
        foreach (int cream in cup.creamIndexs)
            game.Scoop(cream);
        game.PressDone();
        game.ChooseItems(cup.siroIndex);
    }

    /// <summary>Holds the button until the blenders begin to pour.</summary>
    public static void Blend(this GameDriver game)
    {
        var blenders = game.WaitFor<BlendStateController>();
        game.Press(game.Reach("BtnBlend"));
        game.Until(() => !blenders.m_CanBlend);
        game.Release();
    }

    /// <summary>Carries one scoop from a cream's tray into the cup.</summary>
    public static void Scoop(this GameDriver game, int cream)
    {
        var step = game.DipSpoon(cream);
        game.Until(() => step.m_Spoon.isHavingIceCream);
        game.MoveTo((step.m_CreamPlacement ?? throw new DriverException("There is no cup.")).Position, 0.3f);
        game.Release();
    }

    /// <summary>Picks the spoon up and brings it over a cream's tray. The pointer stays down.</summary>
    public static GetCreamController DipSpoon(this GameDriver game, int cream)
    {
        var step = game.WaitFor<GetCreamController>();
        var tray = game.Reach(step.m_ListCreamTray.First(tray => tray.m_CreamIndex == cream));
        game.Press(game.Reach(step.m_Spoon));
        game.MoveTo(tray, 0.2f);
        return step;
    }

    /// <summary>Goes from launch straight to the making table with this order, without the call that brings it.</summary>
    public static MakeIceCreamController StartToCup(this GameDriver game, IceCreamCreationModel order)
    {
        game.StartToMaking(IceCreamType.Basic, order);
        return game.WaitFor<MakeIceCreamController>();
    }
}

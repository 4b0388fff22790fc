namespace Scoopcast.Driver;

/// <summary>Playing a live, whole or in its parts.</summary>
public static class LiveMoves
{
    private const float CarrySeconds = 0.3f;

    /// <summary>Plays a whole live from home, takes the free claim, and is home again with no popup left.</summary>
    /// <param name="meetOrder">Makes what was ordered, which the player must own; otherwise a plain one.</param>
    public static void PlayLive(this GameDriver game, bool meetOrder = false)
    {
        game.GoLive();
        game.TakeOrder();
        game.MakeIt(meetOrder);
        game.EatIt();
        game.ClaimResult();
        game.SettleAtHome();
    }

    /// <summary>Goes from home to the show with the requested ice cream, skipping the making.</summary>
    public static LiveShow SkipToShow(this GameDriver game)
    {
        game.GoLive();
        var beginning = game.WaitFor<BeginLiveController>();
        game.Until(() => beginning.m_MakeIceCreamBtn.Interactable);
        beginning.TestMukbang();
        return game.WaitFor<LiveShow>();
    }

    /// <summary>On the begin-live screen: waits for the viewer's request and presses the make button.</summary>
    public static void TakeOrder(this GameDriver game)
    {
        var button = game.WaitFor<BeginLiveController>().m_MakeIceCreamBtn;
        game.Until(() => button.Interactable);
        game.Click(button);
    }

    /// <summary>Presses a cup, counted from 0, and holds the spoonful.</summary>
    public static void TakeSpoonful(this GameDriver game, int cup) =>
        game.Press(game.Reach(game.WaitFor<LiveIceCreamMukbang>().m_ListIceCreamLive[cup]));

    /// <summary>Carries what the pointer holds to her mouth.</summary>
    public static void CarryToMouth(this GameDriver game) =>
        game.MoveTo(game.WaitFor<LiveShow>().m_EatRect.Position, CarrySeconds);

    /// <summary>Feeds her one spoonful of a cup, counted from 0, and lets go as she starts to chew.</summary>
    public static void FeedSpoonful(this GameDriver game, int cup)
    {
        var show = game.WaitFor<LiveShow>();
        game.TakeSpoonful(cup);
        game.CarryToMouth();
        game.Until(() => !show.m_HaveFood);
        game.Release();
    }

    /// <summary>Feeds her everything on the table.</summary>
    public static void EatIt(this GameDriver game)
    {
        if (game.WaitFor<IceCreamShow>() is LiveConeIceCreamMukbang cones)
        {
            foreach (var (index, _) in cones.m_ListIceCreamLive.Index().Where(cone => cone.Item.m_CanEat))
                game.FeedCone(index);
            return;
        }
        foreach (var (index, cup) in game.WaitFor<LiveIceCreamMukbang>().m_ListIceCreamLive.Index())
        {
            while (cup.m_CanEat)
                game.FeedSpoonful(index);
        }
    }
}

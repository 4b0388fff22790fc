/*
 * Plays the making of a cone from the first ingredient to the live show and takes pictures along
 * the way. Two tours share Steps, one straight after launch and one after the language is set to
 * Portuguese; a third goes live from level 2 to picture the request card. Steps is one unbroken
 * playthrough, so a picture depends on the taps, holds and waits before it, and a step can't be
 * moved or dropped alone.
 */
namespace Scoopcast.Driver;

/// <summary>The eight steps of a cone, and its show.</summary>
public static class ConeTour
{
    [Tour("cone")]
    public static void English(Tour tour)
    {
        using var game = GameDriver.Launch();
        Steps(tour, game);
    }

    [Tour("cone-portuguese")]
    public static void Portuguese(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        game.OpenSettings();
        game.ChooseLanguage("pt");
        game.Click("PopupSettings/BtnClose");
        Steps(tour, game);
    }

    [Tour("cone-request")]
    public static void Request(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(2);
        game.GoLive();
        game.Wait(4);
        tour.Shot(game, "card");
    }

    private static void Steps(Tour tour, GameDriver game)
    {
        // The order must agree with the taps below: cream 2 is tapped by number, while the cone,
        // decorations and topping are read from the order's own fields.
        var order = ConeMoves.PlainCone;
        (order.creamIndexs, order.leftDecoIndex) = ([2], 1);
        game.StartToCone(order);
        void Shot(string subject, float after = 0) => tour.Shot(game, subject, after);

        game.TapItem(2);
        Shot("ingredient", 0.8f);
        game.PressDone();
        Shot("ingredient-pour", 1.8f);
        Shot("stove", 2.2f);
        game.LightStove();
        Shot("stir-ready", 1.6f);
        game.StirFor(2.2f);
        Shot("stirring");
        game.Release();
        game.Stir();
        Shot("pour-out", 3.3f);

        game.WaitFor<CoolingStateController>();
        Shot("cool-ready", 0.8f);
        // The press is held until Release, across both pictures: 2 seconds, then 4.9 more.
        game.Press(new Vector2(480, 700));
        Shot("cooling", 2);
        Shot("machine-filling", 4.9f);
        game.Release();

        game.TapItem(order.cupIndex);
        Shot("cone", 0.8f);
        game.PressDone();
        Shot("lever-ready", 1.2f);
        game.Press(new Vector2(550, 700));
        Shot("piping", 2.1f);
        Shot("piped", 2.4f);
        game.Release();

        game.TapItem(order.leftDecoIndex);
        game.TapItem(order.rightDecoIndex);
        Shot("decorations", 0.6f);
        game.PressDone();
        game.TapItem(order.toppingIndex);
        Shot("topping", 0.8f);
        game.PressDone();
        var pour = game.WaitFor<PourToppingController>();
        game.ShakeUntil(() => pour.Poured > pour.minPerfect + 0.11f);
        Shot("pouring");
        game.Release();
        Shot("result", 1.6f);

        game.UntilPastAds(() => game.Find<LiveConeIceCreamMukbang>() is not null);
        Shot("show", 1);
        Shot("show-order-met", 2);
        game.Wait(3);
        var cone = game.TakeCone(1);
        game.CarryToMouth();
        Shot("show-first-bite");
        // The chewing picture is timed from the moment the ice cream reaches state 3, not from
        // CarryToMouth. While m_IceCream is null the comparison is false, so the wait goes on.
        game.Until(() => cone.m_IceCream?.Current_state == 3);
        Shot("show-chewing", 1.2f);
    }
}

/*
 * Plays a cup from its order to its result in two ways. Steps makes a four-flavour cup with syrup,
 * decorations and topping, and ends on the perfect result; OneFlavour blends a single flavour,
 * pictures the locked cups, then starts over with a wrong cup for the lesser result. Either tour
 * is one playthrough of a single game, so the order, the taps and the waits must stay in step.
 */
namespace Scoopcast.Driver;

/// <summary>The eight steps of a cup, and its result.</summary>
public static class CupTour
{
    [Tour("cup")]
    public static void Steps(Tour tour)
    {
        using var game = GameDriver.Launch();
        var order = new IceCreamCreationModel
        {
            creamIndexs = [2, 4, 3, 1],
            cupIndex = 2,
            siroIndex = 1,
            leftDecoIndex = 1,
            middleDecoIndex = 2,
            rightDecoIndex = 3,
            toppingIndex = 1,
        };
        game.StartToCup(order);
        void Shot(string subject, float after) => tour.Shot(game, subject, after);

        Shot("start", 1.2f);
        game.Click("BtnOrder");
        Shot("order", 1);
        game.Click("WholeOrder/BtnClose");
        // The flavours go in as 2, 4, 3, 1, the same sequence in which they are scooped later.
        foreach (int cream in order.creamIndexs)
            game.TapItem(cream);
        Shot("ingredients", 0.6f);
        game.PressDone();
        Shot("blend-ready", 2);
        game.Press(game.Reach("BtnBlend"));
        Shot("blending", 2);
        Shot("blend-pour", 5.2f);
        game.Release();

        game.TapItem(order.cupIndex);
        Shot("cup", 0.8f);
        game.PressDone();
        Shot("scoop-ready", 1.8f);
        game.Scoop(2);
        game.Scoop(4);
        // The third flavour is dipped and held so that the picture shows a scoop under way. After
        // Release it is scooped in full, which keeps the sequence 2, 4, 3, 1.
        game.DipSpoon(3);
        Shot("scooping", 1.3f);
        game.Release();
        game.Scoop(3);
        game.Scoop(1);
        Shot("scooped", 0.9f);
        game.PressDone();

        game.TapItem(order.siroIndex);
        Shot("syrup", 0.8f);
        game.PressDone();
        Shot("syrup-pour", 1.15f);
        game.TapItem(order.leftDecoIndex);
        game.TapItem(order.middleDecoIndex);
        game.TapItem(order.rightDecoIndex);
        Shot("decorations", 0.6f);
        game.PressDone();
        game.TapItem(order.toppingIndex);
        Shot("topping", 0.8f);
        game.PressDone();

        var pour = game.WaitFor<PourToppingController>();
        Shot("pour-first-time", 0.6f);
        // Shaking stops once the poured amount passes the perfect minimum by more than 0.11: with
        // a minimum of 0.5, for example, just above 0.61.
        game.ShakeUntil(() => pour.Poured > pour.minPerfect + 0.11f);
        Shot("pouring", 0);
        game.Release();
        Shot("result-perfect", 1.6f);
    }

    [Tour("cup-simple")]
    public static void OneFlavour(Tour tour)
    {
        // The remote values go in at launch, before any cup is listed: one cup gets a level and a
        // price, the other a level and an ad, for the locked-cups picture.
        using var game = GameDriver.Launch(
            new()
            {
                Remote =
                {
                    ["Cup_waffle_level"] = 1,
                    ["Cup_waffle_price"] = 1200,
                    ["Cup_kitty_level"] = 1,
                    ["Cup_kitty_ads"] = true,
                },
            }
        );
        game.StartToCup(CupMoves.PlainCup);
        game.ChooseItems(1);
        game.Wait(2);
        tour.Shot(game, "blend-ready");
        game.Blend();
        game.Wait(2.2f);
        tour.Shot(game, "blend-pour");
        game.TapItem(1);
        game.Wait(0.8f);
        tour.Shot(game, "locked-cups");
        game.PressDone();
        game.DipSpoon(1);
        game.Wait(2.2f);
        tour.Shot(game, "scoop");
        game.Release();

        // The cup so far has only been dipped into, so the making starts again and MakeWrongCup
        // plays it through to a result.
        game.Find<MakeIceCreamController>()?.StartMakingIceCream();
        game.MakeWrongCup();
        game.Wait(1.6f);
        tour.Shot(game, "result-great");
    }
}

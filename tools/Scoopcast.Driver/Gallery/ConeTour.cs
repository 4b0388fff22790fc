namespace Scoopcast.Driver;

/// <summary>The eight steps of a cone, its show, and every cone item on a finished product.</summary>
public static class ConeTour
{
    [Tour("cone")]
    public static void Steps(Tour tour)
    {
        using var game = GameDriver.Launch();
        var order = ConeMoves.PlainCone;
        (order.creamIndexs, order.leftDecoIndex) = ([2], 1);
        game.StartToCone(order);
        void Shot(string subject, float after = 0)
        {
            game.Wait(after);
            tour.Shot(game, subject);
        }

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
        game.Until(() => cone.m_IceCream?.Current_state == 3);
        Shot("show-chewing", 1.2f);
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

    [Tour("cone-items")]
    public static void Products(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        var sheet = game.Show(new Box(Palette.Panel).AsPopup());
        for (int i = 0; i < 8; i++)
            Add(i, 1, (i % 4 - 1.5f) * 158, 330 - i / 4 * 230, 0.47f);
        for (int i = 0; i < 5; i++)
        {
            for (int stage = 2; stage <= 4; stage++)
                Add(i, stage, (i - 2) * 126, 250 - stage * 190, 0.38f);
        }
        game.Step();
        tour.Shot(game, "products");

        void Add(int i, int stage, float x, float y, float scale)
        {
            var model = new IceCreamCreationModel
            {
                cupIndex = i % 5 + 1,
                creamIndexs = [i + 1],
                leftDecoIndex = i % 4 * 2 + 1,
                rightDecoIndex = (i + i / 4) % 4 * 2 + 2,
                toppingIndex = i % 5 + 1,
            };
            var view =
                ConeIceCreamController.GetIceCreamControllerFromModel(model, makingState: false)
                ?? throw new DriverException("There is no such cone.");
            sheet.Node.AddChild(view.At(x, y).Scaled(scale)).SetState(stage);
        }
    }
}

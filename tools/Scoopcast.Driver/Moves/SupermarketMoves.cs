namespace Scoopcast.Driver;

/// <summary>From the supermarket's doors to the last bite of what was bought.</summary>
public static class SupermarketMoves
{
    private const float CarrySeconds = 0.3f;

    /// <summary>How long a facing stays locked after a take, which is longer than the flight to the basket.</summary>
    private const float TakeSeconds = 1.05f;

    /// <summary>From home to the closed doors.</summary>
    public static PopupSupermarket OpenSupermarket(this GameDriver game)
    {
        game.OpenFeature(GameFeature.Supermarket);
        return game.WaitFor<PopupSupermarket>();
    }

    /// <summary>From home through the doors.</summary>
    public static SupermarketMainPanel EnterSupermarket(this GameDriver game)
    {
        var floor = game.OpenSupermarket().m_SupermarketMainPanel;
        game.Click("Doors");
        game.Until(() => !game.Sees("Doors"));
        return floor;
    }

    /// <summary>Presses the arrows until a section of the floor, counted from 0, is in view.</summary>
    public static void WalkTo(this GameDriver game, int section)
    {
        var floor = game.WaitFor<SupermarketMainPanel>();
        while (floor.currentIndex != section)
        {
            game.Click(floor.currentIndex < section ? "BtnNext" : "BtnPrev");
            game.Wait(0.4f);
        }
    }

    /// <summary>Scrolls to a product, taps it, and waits for it to land.</summary>
    public static void TakeItem(this GameDriver game, string code)
    {
        game.Click("Goods/" + code);
        game.Wait(TakeSeconds);
    }

    public static void GoToCheckout(this GameDriver game) => game.Click("SupermarketMainPanel/BtnDone");

    /// <summary>Drags the first item that is left on the belt over the scanner.</summary>
    public static void ScanItem(this GameDriver game)
    {
        var scanner = game.WaitFor<SupermarketPayPanel>().m_PayRect;
        var item = game.FindAll<SupermarketPayItem>().Where(item => item.AwaitsScan).MinBy(item => item.m_Index);
        game.Drag(game.Reach(item ?? throw new DriverException("The belt is empty.")), scanner.Position, CarrySeconds);
    }

    public static void ScanAll(this GameDriver game)
    {
        while (game.FindAll<SupermarketPayItem>().Any(item => item.AwaitsScan))
            game.ScanItem();
    }

    public static void SwipeCard(this GameDriver game)
    {
        var reader = game.WaitFor<SupermarketPayCardScreen>();
        game.Drag(game.Reach(reader.m_Card), reader.m_PayPos.Position + new Vector2(0, 10), CarrySeconds);
    }

    /// <summary>From a filled basket to the live meal.</summary>
    public static SupermarketLivePanel CheckOut(this GameDriver game)
    {
        game.GoToCheckout();
        game.ScanAll();
        game.Click("BtnPay");
        game.SwipeCard();
        game.UntilPastAds(() => game.Find<SupermarketLivePanel>() is not null);
        return game.WaitFor<SupermarketLivePanel>();
    }

    /// <summary>Unwraps a food of the table, counted from 0, if need be, and presses it.</summary>
    public static SupermarketMukbangItem HoldFood(this GameDriver game, int place)
    {
        var food = game.WaitFor<SupermarketLivePanel>().m_ListFoodLive[place];
        if (food.IsWrapped)
        {
            game.Click(food);
            game.Until(() => food.Current_state > 0);
        }
        game.Press(game.Reach(food));
        return food;
    }

    /// <summary>Feeds her one bite of a food, counted from 0, and lets go as she starts to chew.</summary>
    public static void FeedBite(this GameDriver game, int place)
    {
        var food = game.HoldFood(place);
        int stage = food.Current_state;
        game.CarryToMouth();
        game.Until(() => food.Current_state > stage);
        game.Release();
    }

    public static void EatMeal(this GameDriver game)
    {
        foreach (var (place, food) in game.WaitFor<SupermarketLivePanel>().m_ListFoodLive.Index())
        {
            while (!food.Is_Eaten)
                game.FeedBite(place);
        }
    }
}

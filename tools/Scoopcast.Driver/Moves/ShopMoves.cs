namespace Scoopcast.Driver;

/// <summary>Going shopping.</summary>
public static class ShopMoves
{
    /// <summary>Starts at home as a player for whom every shelf is open.</summary>
    public static void StartAsShopper(this GameDriver game, int gold = 0, int rubies = 0)
    {
        const int ShopLevel = 2;
        const int GamesForTheDailyShop = 3;
        game.StartAtLevel(ShopLevel, gold);
        DBHelper.GameData.ruby = rubies;
        DBHelper.GameData.data.game_start_count = GamesForTheDailyShop;
    }

    public static PopupShop OpenShop(this GameDriver game)
    {
        game.Click("BtnShop");
        return game.WaitFor<PopupShop>();
    }

    public static void CloseShop(this GameDriver game) => game.Click("PopupShop/BtnClose");

    /// <summary>Presses the price of the item with this code, or of "RemoveAdsOffer".</summary>
    public static void PressPrice(this GameDriver game, string code) => game.Click($"{code}/BtnBuy");

    /// <summary>What the price of the item with this code says.</summary>
    public static string? ShownPrice(this GameDriver game, string code) =>
        game.NodeNamed($"{code}/BtnBuy").Get<CandyButton>()?.Caption.Text;

    /// <summary>Buys an item with whatever it costs now, confirming or watching as needed, and collects it.</summary>
    public static List<ItemRewardData> Buy(this GameDriver game, string code)
    {
        game.PressPrice(code);
        game.Until(() => game.Sees(nameof(PopupChestOpen2)) || game.Sees("BtnRuby") || game.IsShowingAd());
        if (game.IsShowingAd())
            game.WatchAd();
        else if (game.Sees("BtnRuby"))
            game.Click("BtnRuby");
        return game.CollectReveal();
    }
}

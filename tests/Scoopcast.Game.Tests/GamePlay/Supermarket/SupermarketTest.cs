namespace Scoopcast.Game.Tests;

/// <summary>A player at home with gold to spend, and no chat donations to disturb the sums.</summary>
public abstract class SupermarketTest
{
    protected const int Purse = 1000;

    protected static DBUserProperty Player => DBHelper.GameData.data;
    protected static long Gold => DBHelper.GameData.gold;
    protected static List<SupermarketBuyData> Cart => GameDataManager.getInstance().m_SupermarketCartItem;

    protected static GameDriver AtHome(int gold = Purse, params (string Key, object Value)[] remote)
    {
        var options = new DriverOptions { Remote = { ["max_comment_donate_time"] = 0 } };
        foreach (var (key, value) in remote)
            options.Remote[key] = value;
        var game = GameDriver.Launch(options);
        game.StartToHome();
        DBHelper.GameData.gold = gold;
        DBHelper.SaveGameData(DBHelper.GameData, forceSave: true);
        return game;
    }

    protected static void Take(GameDriver game, params string[] codes) => Array.ForEach(codes, game.TakeItem);

    protected static void Quit(GameDriver game)
    {
        game.Click("BtnExit");
        game.Click("Exit level");
        game.Until(() => game.Find<PopupMessage>() is null);
    }

    protected static int Count(GameAchievementVariable counter) => AwardUtils.GetCount(Player, counter);
}

namespace Scoopcast.Game.Tests;

/// <summary>A player at home, with the supermarket open to her and gold to spend.</summary>
public abstract class SupermarketTest
{
    protected const int Purse = 1000;

    protected static DBUserProperty Player => DBHelper.GameData.data;
    protected static long Gold => DBHelper.GameData.gold;
    protected static List<SupermarketBuyData> Cart => GameDataManager.getInstance().m_SupermarketCartItem;

    /// <summary>No chat donation adds to the gold, and no login calendar covers home.</summary>
    protected static DriverOptions Undisturbed() =>
        new() { Remote = { ["max_comment_donate_time"] = 0, ["unlock_feature_dailylogin"] = 99 } };

    protected static GameDriver AtHome(int gold = Purse, params (string Key, object Value)[] remote)
    {
        var options = Undisturbed();
        foreach (var (key, value) in remote)
            options.Remote[key] = value;
        var game = GameDriver.Launch(options);
        game.StartAtLevel(2, gold);
        return game;
    }

    protected static void Take(GameDriver game, params string[] codes) => Array.ForEach(codes, game.TakeItem);

    protected static void Quit(GameDriver game)
    {
        game.Click("BtnExit");
        game.Click("Exit level");
        game.Until(() => game.Find<PopupMessage>() is null);
    }

    protected static int Count(GameAchievementVariable counter) =>
        Player.award_variable.GetValueOrDefault(counter.ToString());
}

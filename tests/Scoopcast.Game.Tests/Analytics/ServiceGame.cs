namespace Scoopcast.Game.Tests;

/// <summary>A game with a player and started analytics, and no scene to get in the way.</summary>
internal static class ServiceGame
{
    public static DBUserProperty Player => DBHelper.GameData.data;

    public static GameDriver Start(params (string Key, object Value)[] remote) =>
        Start(new DriverOptions { Remote = remote.ToDictionary() });

    public static GameDriver Start(DriverOptions options)
    {
        var game = GameDriver.Bare(options);
        OfflineMgr.CreateMissingData();
        game.Finish(MyFirebase.getInstance().InitAsync());
        return game;
    }

    public static IEnumerable<string> Names(this IEnumerable<LoggedEvent> events) => events.Select(e => e.Name);

    public static void SetConfig(string name, string value) =>
        DBHelper.AddNewItem(
            new DBGameConfig
            {
                id = 9000 + name.Length,
                name = name,
                value = value,
            }
        );
}

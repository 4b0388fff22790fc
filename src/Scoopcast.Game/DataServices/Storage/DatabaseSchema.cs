using SQLite;

namespace Scoopcast.Game;

/// <summary>The tables of the database file, for the game and for the build that packages it.</summary>
public static class DatabaseSchema
{
    /// <summary>The tables that the game writes, and so creates or widens at every open.</summary>
    public static IReadOnlyList<Type> WrittenTables { get; } =
    [
        typeof(DBConfigVersion),
        typeof(DBGameData),
        typeof(DBPlayerShopItem),
        typeof(DBGameConfig),
        typeof(DBErrorCode),
        typeof(DBPlayer),
        typeof(DBUpdateTask),
        typeof(DBGachaBox),
        typeof(DBShopItem),
        typeof(DBPlayerLevel),
    ];

    /// <summary>The tables that come with the packaged file and are only read.</summary>
    public static IReadOnlyList<Type> PackagedTables { get; } =
    [typeof(DBAchievement), typeof(DBBattlePassReward), typeof(DBBattlePassSeason), typeof(DBBattlePassTask)];

    /// <summary>Opens or creates a file in the game's format, for use from any thread.</summary>
    public static SQLiteConnection Open(string path) =>
        new(
            path,
            SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create | SQLiteOpenFlags.FullMutex,
            storeDateTimeAsTicks: true
        );
}

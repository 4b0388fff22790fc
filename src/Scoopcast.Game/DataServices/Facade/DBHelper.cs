namespace Scoopcast.Game;

/// <summary>The one way to the player's state and the configuration tables. Main thread only; its reads never throw.</summary>
/// <remarks>Every caller gets the same <see cref="DBGameData"/>, changes it in place and then saves it with force.</remarks>
public static partial class DBHelper
{
    /// <summary>The shared game data, for code that runs only once start-up has made sure of a player.</summary>
    public static DBGameData GameData =>
        GetGameData() ?? throw new InvalidOperationException("There is no player yet.");

    private static State S => App.State<State>();

    private static DBService Database => DBService.getInstance();

    public static string GetPlayerId() => GamePlayerPrefs.GetString(GamePlayerPrefs.PREF_GAME_PLAYER_ID, "");

    public static string GetPlayerToken() => APIHelper.GetPlayerToken();

    public static DBPlayer? GetPlayer()
    {
        if (S.cache_player?.uid != GetPlayerId())
            S.cache_player = ReadOrNull(static () => Database.GetPlayer(GetPlayerId()));
        return S.cache_player;
    }

    public static void SavePlayer(DBPlayer? player)
    {
        S.cache_player = player;
        Database.SavePlayer(player);
    }

    /// <summary>
    /// Saves the player and makes the shared game data theirs, in one transaction. A failure reaches the caller and
    /// changes nothing. They become current once the caller has stored their token.
    /// </summary>
    public static void SavePlayerWithGame(DBPlayer player)
    {
        var gameData = GetGameData();
        string? owner = gameData?.playerUid;
        gameData?.playerUid = player.uid;
        try
        {
            Database.SavePlayerWithGame(player, gameData);
        }
        catch
        {
            gameData?.playerUid = owner;
            throw;
        }
        S.cache_player = player;
        S.memoryCache.ReplaceItems<DBGameData>(gameData is null ? [] : [gameData]);
    }

    /// <summary>The shared game data of the current player, or null when there is none.</summary>
    public static DBGameData? GetGameData()
    {
        var state = S;
        string id = GetPlayerId();
        if (state.cache_gameData?.playerUid != id)
            state.cache_gameData = GetItemById<DBGameData>(id);
        state.cache_gameData?.Normalize();
        return state.cache_gameData;
    }

    /// <summary>
    /// Makes this the shared game data. Without force it is written only when it takes the place of another object with
    /// different gold, so an unforced save of the shared object writes nothing.
    /// </summary>
    public static void SaveGameData(DBGameData? gameData, bool forceSave)
    {
        bool changed = S.cache_gameData?.gold != gameData?.gold;
        S.cache_gameData = gameData;
        if (changed || forceSave)
            PersitGameData();
    }

    /// <summary>Writes the shared game data, if there is any. A failure is logged, and the next save tries again.</summary>
    public static void PersitGameData()
    {
        if (S.cache_gameData is { } gameData)
            AddNewItem(gameData);
    }

    /// <summary>Makes this the shared game data and the only row of its table.</summary>
    public static void ReplaceGameData(DBGameData gameData)
    {
        S.cache_gameData = gameData;
        S.memoryCache.ReplaceItems([gameData]);
        Database.ReplaceItems([gameData]);
    }

    /// <summary>The integrity digest. It covers the type of the player's properties, not their values.</summary>
    public static string GetGameDataHash(DBGameData? gameData) =>
        gameData is null ? "" : MyUtils.Md5Sum($"{gameData.data}_{Constants.PASS_PHRASE}");

    /// <summary>Called after a grant. The grant has changed the shared game data in place, so nothing is left to store.</summary>
    public static void SaveBaseReward(BaseRewardData? reward) { }

    public static void ClearCache()
    {
        S.memoryCache.ClearCache();
        S.cache_gameData = null;
        S.cache_player = null;
    }

    /// <summary>Has the tables that the server can replace read from the file again.</summary>
    public static void ForgetServerTables()
    {
        S.memoryCache.GetCacheTable<DBGameConfig>().ClearItems();
        S.memoryCache.GetCacheTable<DBGachaBox>().ClearItems();
        S.memoryCache.GetCacheTable<DBShopItem>().ClearItems();
        S.memoryCache.GetCacheTable<DBPlayerLevel>().ClearItems();
        S.memoryCache.GetCacheTable<DBConfigVersion>().ClearItems();
    }

    public static void ClearAllPlayerData()
    {
        ClearCache();
        Database.ClearAllPlayerData();
    }

    /// <summary>
    /// Erases all player data and stores this player and their game, in one transaction. A failure reaches the caller and
    /// changes nothing. They become current once the caller has stored their token.
    /// </summary>
    public static void ReplaceAllPlayerData(DBPlayer player, DBGameData gameData)
    {
        Database.ReplaceAllPlayerData(player, gameData);
        ClearCache();
        S.cache_player = player;
        S.cache_gameData = gameData;
        S.memoryCache.SaveItem(gameData);
    }

    /// <summary>A new list of a table's rows, which are the cached objects. A table that can't be read is empty.</summary>
    public static List<T> GetList<T>()
        where T : class, CachableObject, new()
    {
        if (S.memoryCache.GetListItems<T>() is { } cached)
            return cached;
        var rows = ReadOrNull(static () => Database.GetList<T>()) ?? [];
        S.memoryCache.AddItems(rows);
        return rows;
    }

    public static T? GetItemById<T>(string? id)
        where T : class, CachableObject, new() => LoadedTable<T>().GetItem(id);

    public static void AddNewItem<T>(T item)
        where T : class, CachableObject, new() => AddNewItems([item]);

    public static void AddNewItems<T>(IReadOnlyCollection<T> items)
        where T : class, CachableObject, new()
    {
        // The cache passes for the whole table as soon as it holds one row, so the stored rows have to be in it first.
        LoadedTable<T>().AddItems(items);
        Database.AddNewItems(items);
    }

    /// <summary>Replaces a table, unless no list is given. A failure reaches the caller and changes nothing.</summary>
    public static void SaveConfigs<T>(IReadOnlyCollection<T>? items)
        where T : class, CachableObject
    {
        Database.SaveConfigs(items);
        S.memoryCache.SaveConfigs(items);
    }

    private static CacheTable<T> LoadedTable<T>()
        where T : class, CachableObject, new()
    {
        if (S.memoryCache.NeedReloadCache<T>())
            GetList<T>();
        return S.memoryCache.GetCacheTable<T>();
    }

    private static T? ReadOrNull<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception e)
        {
            Log.Error($"Could not read the database: {e.Message}");
            return null;
        }
    }

    private sealed class State
    {
        public readonly MemoryCache memoryCache = new();
        public DBGameData? cache_gameData;
        public DBPlayer? cache_player;
        public List<int>? bpPassPrice;
        public TutorialConfigSO? tutorialConfigSO;
    }
}

using SQLite;

namespace Scoopcast.Game;

// The typed operations. Those that go through Attempt log a failure and return; the others pass it to the caller.
public sealed partial class DBService
{
    public List<T> GetList<T>()
        where T : new() => Read(db => db.Table<T>().ToList());

    public List<DBPlayer> GetPlayers() => GetList<DBPlayer>();

    public DBPlayer? GetPlayer(string playerUid) =>
        connection is null ? null : Read(db => db.Find<DBPlayer>(playerUid));

    /// <summary>Makes this the only player row.</summary>
    public void SavePlayer(DBPlayer? player)
    {
        if (player is not null)
            SaveConfigs([player]);
    }

    /// <summary>Writes both, or fails and changes nothing.</summary>
    public void SavePlayerWithGame(DBPlayer player, DBGameData? gameData) =>
        Write(db =>
        {
            Replace(db, [player]);
            if (gameData is not null)
                db.InsertOrReplace(gameData);
        });

    /// <summary>Deletes the saved game, the player, the purchases and the sync tasks. Configuration stays.</summary>
    public void ClearAllPlayerData() =>
        Write(db =>
        {
            db.DeleteAll<DBGameData>();
            db.DeleteAll<DBPlayer>();
            db.DeleteAll<DBPlayerShopItem>();
            db.DeleteAll<DBUpdateTask>();
        });

    /// <summary>Puts another player and their game in place of all player data, or fails and changes nothing.</summary>
    public void ReplaceAllPlayerData(DBPlayer player, DBGameData gameData) =>
        Write(db =>
        {
            ClearAllPlayerData();
            db.Insert(player);
            db.Insert(gameData);
        });

    public void SaveConfigVersions(IReadOnlyCollection<DBConfigVersion>? configVersions)
    {
        if (configVersions is { Count: > 0 })
            SaveConfigs(configVersions);
    }

    public List<DBConfigVersion> GetConfigVersions() => GetList<DBConfigVersion>();

    public DBConfigVersion? GetConfigVersion(string name) => Read(db => db.Find<DBConfigVersion>(name));

    public DBErrorCode? GetError(int error_code) =>
        Read(db => db.Table<DBErrorCode>().FirstOrDefault(row => row.error_code == error_code));

    /// <summary>The pending tasks that have failed at most this often; all of them for 0.</summary>
    public List<DBUpdateTask> GetPendingUpdateTask(int retryCount) => Read(db => Pending(db, retryCount).ToList());

    public List<DBUpdateTask> GetPendingTaskByNameCode(string name_code, string type, int retryCount) =>
        Read(db => Pending(db, retryCount).Where(task => task.name_code == name_code && task.type == type).ToList());

    public List<DBUpdateTask> GetPendingTaskByNameCode(string name_code, string type, string data, int retryCount) =>
        GetPendingTaskByNameCode(name_code, type, retryCount).FindAll(task => task.data == data);

    /// <summary>Inserts the row, or replaces the one with its key.</summary>
    public void AddNewItem<T>(T? item)
        where T : class
    {
        if (item is not null)
            AddNewItems([item]);
    }

    public void AddNewItems<T>(IReadOnlyCollection<T>? items)
        where T : class
    {
        if (items is { Count: > 0 })
            Attempt<T>(db => items.ToList().ForEach(item => db.InsertOrReplace(item)));
    }

    public T? AddOfflineItem<T>(T? item)
        where T : class
    {
        if (item is not null)
            Write(db => db.Insert(item));
        return item;
    }

    public void AddOfflineItems<T>(IEnumerable<T>? items)
        where T : class
    {
        if (items is not null)
            Write(db => db.InsertAll(items, runInTransaction: false));
    }

    /// <summary>Inserts the row, and gives it its key if the table numbers its rows.</summary>
    public void InsertNew<T>(T? item)
        where T : class
    {
        if (item is not null)
            Attempt<T>(db => db.Insert(item));
    }

    public void UpdateItem<T>(T? item)
        where T : class
    {
        if (item is not null)
            Attempt<T>(db => db.Update(item));
    }

    /// <summary>Replaces the whole table, unless no list is given.</summary>
    public void SaveConfigs<T>(IEnumerable<T>? items)
        where T : class
    {
        if (items is not null)
            Write(db => Replace(db, items));
    }

    public void ReplaceAllowEmpty<T>(IEnumerable<T>? items)
        where T : class => SaveConfigs(items);

    /// <summary>Replaces the whole table; no list empties it.</summary>
    public void ReplaceItems<T>(IEnumerable<T>? items)
        where T : class => Attempt<T>(db => Replace(db, items ?? []));

    private static void Replace<T>(SQLiteConnection db, IEnumerable<T> items)
    {
        db.DeleteAll<T>();
        db.InsertAll(items, runInTransaction: false);
    }

    private static TableQuery<DBUpdateTask> Pending(SQLiteConnection db, int retryCount)
    {
        var pending = db.Table<DBUpdateTask>().Where(task => task.status == TaskConstant.TASK_STATUS_PENDING);
        return retryCount > 0 ? pending.Where(task => task.retry_count <= retryCount) : pending;
    }
}

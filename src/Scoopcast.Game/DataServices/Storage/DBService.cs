using SQLite;

namespace Scoopcast.Game;

/// <summary>Owns the game's one database file and the one connection to it. It keeps no rows in memory.</summary>
public sealed partial class DBService : IDisposable
{
    public const string DB_FILE_NAME = "vexa_database.db";

    private SQLiteConnection? connection;
    private bool wasOpened;

    /// <summary>The service, which the first call opens.</summary>
    public static DBService getInstance()
    {
        var service = App.State<DBService>();
        lock (service.gate)
        {
            if (!service.wasOpened)
                service.InitDB(DB_FILE_NAME);
        }
        return service;
    }

    /// <summary>Opens the file anew.</summary>
    public void Init(Action? callback = null)
    {
        InitDB(DB_FILE_NAME);
        callback?.Invoke();
    }

    /// <summary>Opens a file of the player's folder, first putting another there if it is missing or damaged.</summary>
    /// <remarks>A file that is only locked or out of reach is left alone, and the failure reaches the caller.</remarks>
    public void InitDB(string DatabaseName)
    {
        string path = Path.Combine(App.DataFolder, DatabaseName);
        lock (gate)
        {
            Close();
            OpenOrRecover(path, DatabaseName);
            wasOpened = true;
        }
    }

    /// <summary>Creates the tables that the game writes, and adds the columns that older ones lack.</summary>
    public void CreateDB() =>
        Write(db =>
        {
            foreach (var table in DatabaseSchema.WrittenTables)
                db.CreateTable(table);
        });

    public SQLiteConnection GetConnection() =>
        connection ?? throw new InvalidOperationException("The database is closed.");

    public void Close()
    {
        lock (gate)
        {
            connection?.Dispose();
            connection = null;
        }
    }

    void IDisposable.Dispose() => Close();

    private void Open(string path)
    {
        connection = DatabaseSchema.Open(path);
        SimpleLog.Log("DB Final PATH: " + path);
        try
        {
            // Checked before anything is written, so that a damaged file stays exactly as it was found.
            CheckFile(connection);
            connection.Execute("pragma synchronous = full");
        }
        catch
        {
            Close();
            throw;
        }

        try
        {
            CreateDB();
        }
        catch (Exception e)
        {
            Log.Error($"CreateDB error: - Msg: {e.Message} - StackTrace: {e.StackTrace}");
        }
    }
}

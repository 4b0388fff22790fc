using System.Text.Json;
using SQLite;

namespace Scoopcast.Game;

/// <summary>Owns the game's one database file and the one connection to it. It keeps no rows in memory.</summary>
public sealed partial class DBService : IDisposable
{
    public const string DB_FILE_NAME = "vexa_database.db";

    private const string JournalSuffix = "-journal";

    private SQLiteConnection? connection;
    private bool wasOpened;

    /// <summary>Where a file that could not be read was put in this run, or null when there was none.</summary>
    /// <remarks>The game then runs on a fresh copy of the packaged file, and the player is to be told.</remarks>
    public string? SetAsidePath { get; private set; }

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

    /// <summary>Opens a file of the player's folder, first putting the packaged one there if it is missing or damaged.</summary>
    /// <remarks>A file that is only locked or out of reach is left alone, and the failure reaches the caller.</remarks>
    public void InitDB(string DatabaseName)
    {
        string path = Path.Combine(App.DataFolder, DatabaseName);
        lock (gate)
        {
            Close();
            try
            {
                Open(path, DatabaseName);
            }
            catch (Exception e) when (IsDamage(e))
            {
                SetAside(path, e);
                Open(path, DatabaseName);
            }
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

    private void Open(string path, string packagedName)
    {
        if (!File.Exists(path))
        {
            Log.Info("Database not in Persistent path");
            AtomicFile.Write(path, File.ReadAllBytes(Content.PathOf(packagedName)));
            Log.Info("Database written");
        }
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

    private void CheckFile(SQLiteConnection db)
    {
        // SQLite takes a file that was cut to nothing for a new database, but the packaged one is never empty.
        if (db.ExecuteScalar<int>("pragma page_count") == 0)
            throw new InvalidDataException("The file is empty.");
        if (db.ExecuteScalar<string>("pragma quick_check(1)") is var verdict and not "ok")
            throw new InvalidDataException(verdict);
        // A saved game whose JSON does not parse would pass for no saved game at all.
        if (db.GetTableInfo(nameof(DBGameData)).Count > 0)
            GetList<DBGameData>();
    }

    private static bool IsDamage(Exception failure) =>
        failure
            is InvalidDataException
                or JsonException
                or SQLiteException { Result: SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile }
        || (failure.InnerException is { } cause && IsDamage(cause));

    private void SetAside(string path, Exception damage)
    {
        string aside = PlayerFolder.SetAside(path);
        if (File.Exists(path + JournalSuffix))
            File.Move(path + JournalSuffix, aside + JournalSuffix);
        SetAsidePath = aside;
        Log.Error($"The database can't be read and is set aside as {aside}", damage);
    }
}

using System.Text.Json;
using SQLite;

namespace Scoopcast.Game;

// Telling a damaged file from a sound one, and the last good copy that stands in when the file is damaged or lost.
public sealed partial class DBService
{
    private const string JournalSuffix = "-journal";
    private const string CopySuffix = ".bak";

    /// <summary>Where a file that could not be read was put in this run, or null. The player is to be told.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Whether this run plays on the last good copy, and not on the file that it found or on a new game.</summary>
    public bool WasRestored { get; private set; }

    /// <summary>Renews the last good copy, if the file is open, sound and holds a saved game. A failure is logged.</summary>
    public static void KeepGoodCopy()
    {
        var service = App.State<DBService>();
        lock (service.gate)
        {
            try
            {
                if (service.connection is { } db)
                    service.WriteCopy(db);
            }
            catch (Exception e)
            {
                Log.Error("The last good copy of the database is not renewed", e);
            }
        }
    }

    private static bool IsDamage(Exception failure) =>
        failure
            is InvalidDataException
                or JsonException
                or SQLiteException { Result: SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile }
        || (failure.InnerException is { } cause && IsDamage(cause));

    private void WriteCopy(SQLiteConnection db)
    {
        CheckFile(db);
        if (db.Table<DBGameData>().Count() == 0)
            return;
        AtomicFile.Make(
            db.DatabasePath + CopySuffix,
            draft =>
            {
                File.Delete(draft);
                db.Execute("vacuum into ?", draft);
            }
        );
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

    /// <summary>Opens the file. When it is missing or damaged, the last good copy is tried and then the packaged one.</summary>
    private void OpenOrRecover(string path, string packagedName)
    {
        if (File.Exists(path) && OpenOrSetAside(path))
            return;
        // SQLite would play the journal of a lost file back into the one that takes its place.
        if (File.Exists(path + JournalSuffix))
            File.Delete(path + JournalSuffix);

        if (File.Exists(path + CopySuffix))
        {
            AtomicFile.Write(path, File.ReadAllBytes(path + CopySuffix));
            if (WasRestored = OpenOrSetAside(path))
            {
                Log.Warning("The database is restored from its last good copy.");
                return;
            }
        }

        Log.Info("Database not in Persistent path");
        AtomicFile.Write(path, File.ReadAllBytes(Content.PathOf(packagedName)));
        Log.Info("Database written");
        Open(path);
    }

    private bool OpenOrSetAside(string path)
    {
        try
        {
            Open(path);
            return true;
        }
        catch (Exception damage) when (IsDamage(damage))
        {
            string aside = PlayerFolder.SetAside(path);
            if (File.Exists(path + JournalSuffix))
                File.Move(path + JournalSuffix, aside + JournalSuffix);
            SetAsidePath ??= aside;
            Log.Error($"The database can't be read and is set aside as {aside}", damage);
            return false;
        }
    }
}

using System.Runtime.ExceptionServices;
using SQLite;

namespace Scoopcast.Game;

// Workers share the connection with the main thread, so each use holds the lock, and a transaction holds it throughout.
public sealed partial class DBService
{
    private readonly Lock gate = new();
    private bool batching;
    private Exception? batchFailure;

    /// <summary>
    /// Runs work whose writes belong together, such as a payment and what it buys: they reach the file as one, or none
    /// does. A write that fails is logged and told, and the work still runs to its end.
    /// </summary>
    public T Batch<T>(Func<T> work)
    {
        lock (gate)
        {
            if (batching)
                return work();
            batching = true;
            try
            {
                var result = work();
                if (batchFailure is null && connection is { IsInTransaction: true } db)
                    Guard("a batch", () => Commit(db));
                return result;
            }
            finally
            {
                (batching, batchFailure) = (false, null);
                if (connection is { } db)
                    RollBack(db);
            }
        }
    }

    /// <inheritdoc cref="Batch{T}"/>
    public void Batch(Action work) =>
        Batch(() =>
        {
            work();
            return true;
        });

    private T Read<T>(Func<SQLiteConnection, T> query)
    {
        lock (gate)
        {
            var db = GetConnection();
            var result = query(db);
            // The mapper takes a failed step for the end of the rows, so a locked file would read as an empty one.
            var outcome = SQLite3.GetResult(db.Handle);
            if (outcome is not (SQLite3.Result.OK or SQLite3.Result.Row or SQLite3.Result.Done))
                throw SQLiteException.New(outcome, SQLite3.GetErrmsg(db.Handle));
            return result;
        }
    }

    /// <summary>Writes in one transaction, or in that of the running batch.</summary>
    private void Write(Action<SQLiteConnection> write)
    {
        lock (gate)
        {
            var db = GetConnection();
            if (batching)
            {
                WriteInBatch(db, write);
                return;
            }
            bool outermost = !db.IsInTransaction;
            string savepoint = db.SaveTransactionPoint();
            try
            {
                write(db);
                db.Release(savepoint);
            }
            catch
            {
                RollBack(db);
                throw;
            }
            if (outermost)
                SaveProblems.Succeeded(DB_FILE_NAME);
        }
    }

    /// <summary>Undoes the open transaction, if there is one.</summary>
    private static void RollBack(SQLiteConnection db)
    {
        try
        {
            db.Rollback();
        }
        catch (SQLiteException e)
        {
            // After some failures, a full disk among them, SQLite has rolled back by itself. This complaint must not
            // hide the failure that tells why, as the mapper's own transactions let it.
            Log.Warning($"The database rolls back on its own: {e.Message}");
        }
    }

    private static void Commit(SQLiteConnection db)
    {
        db.Commit();
        SaveProblems.Succeeded(DB_FILE_NAME);
    }

    private void WriteInBatch(SQLiteConnection db, Action<SQLiteConnection> write)
    {
        // SQLite may have ended the transaction at the failure, and a later write would then stand alone.
        if (batchFailure is not null)
            ExceptionDispatchInfo.Throw(batchFailure);
        try
        {
            if (!db.IsInTransaction)
                db.BeginTransaction();
            write(db);
        }
        catch (Exception e)
        {
            batchFailure = e;
            throw;
        }
    }

    private void Attempt<T>(Action<SQLiteConnection> write) => Guard(typeof(T).Name, () => Write(write));

    /// <summary>A write whose failure the caller does not hear of. The player does, and the game data is saved anew.</summary>
    private static void Guard(string what, Action write)
    {
        try
        {
            write();
        }
        catch (Exception e)
        {
            Log.Error($"Could not write {what} to the database: {e.Message}");
            SaveProblems.Failed(DB_FILE_NAME, ReasonOf(e), DBHelper.PersitGameData);
        }
    }

    private static SaveProblem ReasonOf(Exception failure) =>
        failure is SQLiteException { Result: var result }
            ? result switch
            {
                SQLite3.Result.Full => SaveProblem.NoSpace,
                SQLite3.Result.ReadOnly or SQLite3.Result.Perm => SaveProblem.NoPermission,
                // SQLite could not make its journal beside the file, and does not say why; the system does.
                SQLite3.Result.CannotOpen when PlayerFolder.WhyNoNewFile(App.DataFolder) is { } refusal =>
                    SaveProblems.ReasonOf(refusal),
                _ => SaveProblem.Unknown,
            }
            : SaveProblems.ReasonOf(failure);
}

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
    /// does. A write that fails is logged, and the work still runs to its end.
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
                if (batchFailure is null)
                    Guard("a batch", () => connection?.Commit());
                return result;
            }
            finally
            {
                (batching, batchFailure) = (false, null);
                Guard("a batch", () => connection?.Rollback());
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
                WriteInBatch(db, write);
            else
                db.RunInTransaction(() => write(db));
        }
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

    private static void Guard(string what, Action write)
    {
        try
        {
            write();
        }
        catch (Exception e)
        {
            Log.Error($"Could not write {what} to the database: {e.Message}");
        }
    }
}

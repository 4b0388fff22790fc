using System.Collections.Concurrent;

namespace Zephro;

/// <summary>Re-entrant spin locks, one for each key, and a lock over all of them. An entry exists while its key is held.</summary>
public sealed class LockMap<TKey>(IEqualityComparer<TKey>? comparer = null)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, LockKey<TKey>> dictionary = new(comparer);
    private int lockAll;

    // A thread that holds a key may go on taking keys: the all-keys lock is waiting for it to finish.
    private bool MustStayOut(LockKey<TKey> except) =>
        Interlocked.CompareExchange(ref lockAll, 0, 0) != 0
        && !dictionary.Any(entry => entry.Value != except && entry.Value.IsOfThisThread);

    /// <param name="lockKey">The key's holder, whichever thread that is; null while all keys are locked.</param>
    public bool TryLock(TKey key, out LockKey<TKey>? lockKey)
    {
        var candidate = new LockKey<TKey>(this, key);
        lockKey = null;
        if (MustStayOut(candidate))
            return false;

        var holder = dictionary.GetOrAdd(key, candidate);
        // The all-keys lock may have been taken between the look above and the insertion.
        if (holder == candidate && MustStayOut(candidate))
        {
            Unlock(key);
            return false;
        }
        lockKey = holder;
        return holder.TryEnter();
    }

    public LockKey<TKey> Lock(TKey key)
    {
        while (true)
        {
            if (TryLock(key, out var lockKey) && lockKey is not null)
                return lockKey;
            Thread.Yield();
        }
    }

    /// <summary>The caller must hold no key, or it waits for itself.</summary>
    public LockAllKey<TKey> LockAll()
    {
        while (Interlocked.Exchange(ref lockAll, 1) != 0)
            Thread.Yield();
        while (!dictionary.IsEmpty)
            Thread.Yield();
        return new LockAllKey<TKey>(this);
    }

    public void Unlock(TKey key) => dictionary.TryRemove(key, out _);

    public void UnlockAll() => Volatile.Write(ref lockAll, 0);
}

/// <summary>One thread's hold on a key. It is disposed once for each time that it was taken.</summary>
public sealed class LockKey<TKey>(LockMap<TKey> lockMap, TKey key) : IDisposable
    where TKey : notnull
{
    private readonly int threadId = Environment.CurrentManagedThreadId;
    private int codeDepth;

    internal bool IsOfThisThread => threadId == Environment.CurrentManagedThreadId;

    public void Dispose()
    {
        if (--codeDepth == 0)
            lockMap.Unlock(key);
    }

    internal bool TryEnter()
    {
        if (IsOfThisThread)
            codeDepth++;
        return IsOfThisThread;
    }
}

/// <summary>The hold on all keys.</summary>
public sealed class LockAllKey<TKey>(LockMap<TKey> lockMap) : IDisposable
    where TKey : notnull
{
    public void Dispose() => lockMap.UnlockAll();
}

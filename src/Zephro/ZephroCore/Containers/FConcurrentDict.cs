/*
 * Adds per-key locking to ConcurrentDictionary, so that a callback can read a value and have its
 * result stored with no other locked write to that key in between. The compute methods look the
 * key up under its lock from lockMap, run the callback there and mostly hand the result to Store.
 * Plain lookups go to the base without a lock. The locks are re-entrant, so a callback may use its
 * own key again on the same thread, but it must not call Clear, which waits until no key is held.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Zephro;

/// <summary>
/// A concurrent dictionary whose read-compute-write operations are atomic for each key. Reads never wait, and a
/// computed null removes the key.
/// </summary>
public class FConcurrentDict<TKey, TValue> : ConcurrentDictionary<TKey, TValue>, IDictionary<TKey, TValue>, IDictionary
    where TKey : notnull
{
    /// <summary>
    /// Built with the dictionary's own comparer, so that keys it treats as equal share one lock.
    /// With a case-insensitive comparer, "A" and "a" must not be locked apart.
    /// </summary>
    private readonly LockMap<TKey> lockMap;

    public FConcurrentDict(IEqualityComparer<TKey>? comparer = null)
        : base(comparer) => lockMap = new(comparer);

    public FConcurrentDict(IEnumerable<KeyValuePair<TKey, TValue>> collection, IEqualityComparer<TKey>? comparer = null)
        : base(collection, comparer) => lockMap = new(comparer);

    public FConcurrentDict(int concurrencyLevel, int capacity, IEqualityComparer<TKey>? comparer = null)
        : base(concurrencyLevel, capacity, comparer) => lockMap = new(comparer);

    public FConcurrentDict(
        int concurrencyLevel,
        IEnumerable<KeyValuePair<TKey, TValue>> collection,
        IEqualityComparer<TKey>? comparer = null
    )
        : base(concurrencyLevel, collection, comparer) => lockMap = new(comparer);

    public new TValue this[TKey key]
    {
        get => base[key];
        set
        {
            using (lockMap.Lock(key))
                base[key] = value;
        }
    }

    object? IDictionary.this[object key]
    {
        get => this[(TKey)key];
        // Goes through Compute, so a null reference removes the key here, while the typed indexer
        // would store it.
        set => Compute((TKey)key, (_, _) => (TValue?)value);
    }

    /// <param name="function">Gets whether the key is present, and its value.</param>
    public TValue? Compute(TKey key, Func<bool, TValue?, TValue?> function)
    {
        using (lockMap.Lock(key))
            return Store(key, function(TryGetValue(key, out var current), current));
    }

    /// <summary>
    /// Computed tells that the function ran, not that a value remains: a function that returns null
    /// removes the key and gives (true, null).
    /// </summary>
    public (bool Computed, TValue? Value) ComputeIfPresent(TKey key, Func<TValue, TValue?> function)
    {
        using (lockMap.Lock(key))
            return TryGetValue(key, out var current) ? (true, Store(key, function(current))) : (false, default);
    }

    public bool ComputeIfPresent(TKey key, Action<TValue> visitor)
    {
        using (lockMap.Lock(key))
        {
            if (!TryGetValue(key, out var current))
                return false;
            // The visitor changes the value in place. Nothing is stored afterwards, so changes to
            // a copied struct are lost.
            visitor(current);
            return true;
        }
    }

    /// <summary>
    /// A factory that returns null stores nothing and gives (true, null), so the next call runs it
    /// again.
    /// </summary>
    public (bool Computed, TValue? Value) ComputeIfAbsent(TKey key, Func<TValue?> factory)
    {
        using (lockMap.Lock(key))
            return TryGetValue(key, out var current) ? (false, current) : (true, Store(key, factory()));
    }

    public bool ComputeIfAbsent(TKey key, Action callback)
    {
        using (lockMap.Lock(key))
        {
            if (ContainsKey(key))
                return false;
            // The callback has to store the value itself, which it can do because this thread
            // already holds the key. True means only that it ran.
            callback();
            return true;
        }
    }

    /// <summary>
    /// The first lookup spares the lock when the key is present. ComputeIfAbsent looks again under
    /// the lock, so a value that another thread stored in between wins over this one.
    /// </summary>
    public TValue GetOrSet(TKey key, TValue value) =>
        TryGetValue(key, out var current) ? current : ComputeIfAbsent(key, () => value).Value ?? value;

    public TValue GetOrDefault(TKey key, TValue fallback) => TryGetValue(key, out var current) ? current : fallback;

    /// <summary>
    /// The unlocked look only avoids needless locking; ComputeIfPresent decides, and gives false if
    /// the key has gone meanwhile.
    /// </summary>
    public bool Replace(TKey key, TValue value) => ContainsKey(key) && ComputeIfPresent(key, _ => value).Computed;

    /// <summary>Overwrites what the key has.</summary>
    public void Add(TKey key, TValue value) => this[key] = value;

    public bool Remove(TKey key) => Remove(key, out _);

    public bool Remove(TKey key, out TValue? value)
    {
        using (lockMap.Lock(key))
            return TryRemove(key, out value);
    }

    public bool Contains(KeyValuePair<TKey, TValue> item)
    {
        using (lockMap.Lock(item.Key))
            return TryGetValue(item.Key, out var current)
                && EqualityComparer<TValue>.Default.Equals(current, item.Value);
    }

    public new void Clear()
    {
        using (lockMap.LockAll())
            base.Clear();
    }

    /// <summary>
    /// The caller must hold the key's lock. Writing through base avoids taking it a second time.
    /// </summary>
    private TValue? Store(TKey key, TValue? value)
    {
        // A non-nullable value type is never null, so a computed 0 is stored and does not remove
        // the key.
        if (value is null)
            TryRemove(key, out _);
        else
            base[key] = value;
        return value;
    }
}

/// <summary>Another name for <see cref="FConcurrentDict{TKey, TValue}"/>.</summary>
public sealed class FConcurrentDictionary<TKey, TValue>(
    IEnumerable<KeyValuePair<TKey, TValue>>? collection = null,
    IEqualityComparer<TKey>? comparer = null
) : FConcurrentDict<TKey, TValue>(collection ?? [], comparer)
    where TKey : notnull;

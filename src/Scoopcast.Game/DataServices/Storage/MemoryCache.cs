/*
 * Keeps one CacheTable per record type in a dictionary keyed by that type, and passes the item and
 * list calls on to the table of their type argument. GetCacheTable makes a missing table on
 * demand, so even a lookup such as GetItem leaves an entry behind. ClearCache drops the tables
 * themselves, so a CacheTable obtained before it is no longer the one that later calls use.
 */
namespace Scoopcast.Game;

/// <summary>The rows read from the database or written to it, by record type. Nothing expires. Main thread only.</summary>
public sealed class MemoryCache
{
    private readonly Dictionary<Type, object> cacheTableDict = [];

    public CacheTable<T> GetCacheTable<T>()
        where T : class, CachableObject
    {
        // The pattern tests for presence and casts from object at once; when it fails, the new
        // table goes into both the dictionary and the local.
        if (cacheTableDict.GetValueOrDefault(typeof(T)) is not CacheTable<T> table)
            cacheTableDict[typeof(T)] = table = new CacheTable<T>();
        return table;
    }

    /// <summary>
    /// A type without a table counts as needing a reload, and asking does not create one.
    /// </summary>
    public bool NeedReloadCache<T>()
        where T : class, CachableObject =>
        cacheTableDict.GetValueOrDefault(typeof(T)) is not CacheTable<T> table || table.NeedReload();

    public T? GetItem<T>(string? id)
        where T : class, CachableObject => GetCacheTable<T>().GetItem(id);

    public List<T>? GetListItems<T>()
        where T : class, CachableObject => GetCacheTable<T>().GetListItems();

    public void SaveItem<T>(T? item)
        where T : class, CachableObject => GetCacheTable<T>().SaveItem(item);

    public void AddItems<T>(IEnumerable<T>? listItems)
        where T : class, CachableObject => GetCacheTable<T>().AddItems(listItems);

    public void ReplaceItems<T>(IEnumerable<T>? items)
        where T : class, CachableObject => GetCacheTable<T>().ReplaceItems(items);

    public void SaveConfigs<T>(IEnumerable<T>? items)
        where T : class, CachableObject => GetCacheTable<T>().SaveConfigs(items);

    public void DeleteId<T>(string id)
        where T : class, CachableObject => GetCacheTable<T>().DeleteId(id);

    public void DeleteIds<T>(IEnumerable<string>? ids)
        where T : class, CachableObject => GetCacheTable<T>().DeleteIds(ids);

    public void ClearCache() => cacheTableDict.Clear();
}

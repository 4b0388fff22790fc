namespace Scoopcast.Game;

/// <summary>The cached rows of one record type, in the order in which their keys were first added.</summary>
public sealed class CacheTable<T>
    where T : class, CachableObject
{
    private readonly OrderedDictionary<string, T> data = [];

    public T? GetItem(string? id) => id is null ? null : data.GetValueOrDefault(id);

    /// <summary>A new list of the rows, or null when there are none.</summary>
    public List<T>? GetListItems() => NeedReload() ? null : [.. data.Values];

    public void SaveItem(T? item)
    {
        if (item?.getId() is { Length: > 0 } id)
            data[id] = item;
    }

    public void AddItems(IEnumerable<T>? listItems)
    {
        foreach (var item in listItems ?? [])
            SaveItem(item);
    }

    public void ReplaceItems(IEnumerable<T>? listItems)
    {
        ClearItems();
        AddItems(listItems);
    }

    /// <summary>Replaces the rows, unless no list is given.</summary>
    public void SaveConfigs(IEnumerable<T>? listItems)
    {
        if (listItems is not null)
            ReplaceItems(listItems);
    }

    public void DeleteId(string itemId) => data.Remove(itemId);

    public void DeleteIds(IEnumerable<string>? ids)
    {
        foreach (string id in ids ?? [])
            DeleteId(id);
    }

    public void ClearItems() => data.Clear();

    public bool NeedReload() => data.Count == 0;
}

using System.Collections.Concurrent;

namespace Zephro;

/// <summary>A concurrent queue that can also be drained, and have an item taken from its middle.</summary>
public class FQueue<T> : ConcurrentQueue<T>
{
    public new virtual void Enqueue(T item) => base.Enqueue(item);

    /// <summary>Takes out every item, oldest first.</summary>
    public new List<T> Clear()
    {
        var items = new List<T>();
        while (TryDequeue(out var item))
            items.Add(item);
        return items;
    }

    public void EnqueueAll(IEnumerable<T> items)
    {
        foreach (var item in items)
            Enqueue(item);
    }

    /// <summary>Removes the first equal item. One that another thread adds meanwhile may get ahead of the rest.</summary>
    public void Remove(T item)
    {
        if (!this.Contains(item))
            return;
        var items = Clear();
        items.Remove(item);
        EnqueueAll(items);
    }
}

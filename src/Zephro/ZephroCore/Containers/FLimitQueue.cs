namespace Zephro;

/// <summary>
/// A queue that drops its oldest item when it is over its limit, and so levels off at one more than that.
/// <see cref="FQueue{T}.EnqueueAll"/> drops nothing.
/// </summary>
public sealed class FLimitQueue<T>(int maxSize) : FQueue<T>
{
    public new void Enqueue(T item)
    {
        if (Count > maxSize)
            TryDequeue(out _);
        base.Enqueue(item);
    }
}

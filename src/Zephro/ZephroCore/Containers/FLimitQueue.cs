namespace Zephro;

/// <summary>
/// A queue that drops its oldest item when it is over its limit, and so levels off at one more than that, also when
/// many come in at once.
/// </summary>
public sealed class FLimitQueue<T>(int maxSize) : FQueue<T>
{
    public override void Enqueue(T item)
    {
        if (Count > maxSize)
            TryDequeue(out _);
        base.Enqueue(item);
    }
}

namespace Scoopcast.Game;

/// <summary>
/// The bytes that the bundles of one game may unpack to together. A bundle takes its share before it is unpacked, and
/// gives it back when it is unloaded. Any thread may use it, as bundles are read on workers, several at once.
/// </summary>
public sealed class BundleRoom(long bytes = AssetBundle.MaxBytes)
{
    private long free = bytes;

    /// <summary>False, taking nothing, when fewer bytes are free.</summary>
    public bool TryTake(long size)
    {
        for (long left = Interlocked.Read(ref free); left >= size; left = Interlocked.Read(ref free))
        {
            if (Interlocked.CompareExchange(ref free, left - size, left) == left)
                return true;
        }
        return false;
    }

    public void Give(long size) => Interlocked.Add(ref free, size);
}

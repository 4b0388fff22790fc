namespace Scoopcast.Game;

/// <summary>A stored record, which the memory cache can keep under a key.</summary>
public interface CachableObject
{
    /// <summary>The record's key in the cache, which need not be its table's key. A record without one is not cached.</summary>
    string? getId();
}

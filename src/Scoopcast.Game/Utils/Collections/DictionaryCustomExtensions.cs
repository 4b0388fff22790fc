namespace Scoopcast.Game;

/// <summary>Reads maps that may be absent, as those of an older save are.</summary>
public static class DictionaryCustomExtensions
{
    public static TValue GetOrDefault<TKey, TValue>(
        this IDictionary<TKey, TValue>? dictionary,
        TKey key,
        TValue defaultValue
    ) => dictionary is not null && dictionary.TryGetValue(key, out var value) ? value : defaultValue;
}

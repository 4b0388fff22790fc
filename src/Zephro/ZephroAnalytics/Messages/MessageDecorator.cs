using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Zephro;

/// <summary>Ways to add to a message's map. Each returns the map.</summary>
public static class MessageDecorator
{
    /// <exception cref="ArgumentException">The key is there already.</exception>
    public static Map Put(this Map map, string key, object? value)
    {
        map.Add(key, value);
        return map;
    }

    public static Map PutIfAbsent(this Map map, string key, object? value) =>
        map.ContainsKey(key) ? map : map.Put(key, value);

    public static Map PutIfAbsentAndNotNull(this Map map, string key, object? value) =>
        value is null ? map : map.PutIfAbsent(key, value);

    /// <inheritdoc cref="Put"/>
    public static Map PutIfNotNull(this Map map, string key, object? value) =>
        value is null ? map : map.Put(key, value);

    public static string AsSortKey(this string key) => key + "$";

    public static string AsDistKey(this string key) => key + "$$";
}

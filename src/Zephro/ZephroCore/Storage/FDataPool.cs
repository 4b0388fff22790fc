using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Zephro;

/// <summary>
/// All that the SDK remembers between runs: the JSON text of a value under each key. It is read from one file on first
/// use and written whole when the game stops. Any thread may use it, and a value that does not parse counts as absent.
/// </summary>
public sealed class FDataPool : FSingleton<FDataPool>, ITerminalService
{
    private readonly FFile file = new(DataFile);
    private readonly FConcurrentDict<string, string> cache = new();
    private readonly Lock saving = new();

    public FDataPool()
    {
        foreach (var (key, text) in file.Load<Dictionary<string, string?>>() ?? [])
        {
            if (text is not null)
                cache[key] = text;
        }
    }

    public static string DataFile => Path.Combine("Sdk", "Data");

    public bool HasKey(string key) => cache.ContainsKey(key);

    /// <summary>The key is there, and holds something other than null.</summary>
    public bool HasValue(string key) => cache.GetOrDefault(key, "null") != "null";

    public void Delete(string key) => cache.Remove(key);

    public void Save<T>(string key, T value) => cache[key] = JsonUtil.ToJson(value);

    public T GetOrDefault<T>(string key, T fallback) =>
        TryParse<T>(cache.GetValueOrDefault(key), out var value) ? value : fallback;

    public T GetOrSet<T>(string key, T value)
    {
        cache.Compute(
            key,
            (_, text) =>
            {
                if (!TryParse<T>(text, out var stored))
                    return JsonUtil.ToJson(value);
                value = stored;
                return text;
            }
        );
        return value;
    }

    /// <param name="function">Gets whether there is a value, and that value. Its null removes the key.</param>
    public T? Compute<T>(string key, Func<bool, T?, T?> function)
    {
        T? result = default;
        cache.Compute(key, (_, text) => TextOf(result = function(TryParse<T>(text, out var current), current)));
        return result;
    }

    public (bool Computed, T? Value) ComputeIfAbsent<T>(string key, Func<T> factory)
    {
        var (computed, text) = cache.ComputeIfAbsent(key, () => TextOf(factory()));
        return (computed, TryParse<T>(text, out var value) ? value : default);
    }

    public bool ComputeIfAbsent(string key, Action callback) => cache.ComputeIfAbsent(key, callback);

    /// <summary>A value that does not parse, or on which the function fails, is removed.</summary>
    public bool ComputeIfPresent<T>(string key, Func<T, T> function) =>
        Revise<T>(key, (_, value) => TextOf(function(value)));

    /// <summary>A value that does not parse, or on which the visitor fails, is removed.</summary>
    public bool ComputeIfPresent<T>(string key, Action<T> visitor) =>
        Revise<T>(
            key,
            (text, value) =>
            {
                visitor(value);
                return text;
            }
        );

    public void SaveData()
    {
        lock (saving)
        {
            // A worker can outlive its game, whose folder is then no longer its own.
            if (!App.Current.IsDisposed)
                file.Save(cache.ToDictionary());
        }
    }

    public void OnPostStop() => Instance.SaveData();

    private static string? TextOf<T>(T value) => value is null ? null : JsonUtil.ToJson(value);

    private static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = text is null ? default : JsonUtil.FromJson<T>(text);
            return text is not null && value is not null;
        }
        catch (JsonException e)
        {
            CoreLogger.Instance.Warning(e);
            value = default;
            return false;
        }
    }

    private bool Revise<T>(string key, Func<string, T, string?> revise) =>
        cache
            .ComputeIfPresent(
                key,
                text =>
                {
                    try
                    {
                        return TryParse<T>(text, out var value) ? revise(text, value) : null;
                    }
                    catch (Exception e)
                    {
                        Log.Error($"The publisher SDK drops its value '{key}'", e);
                        return null;
                    }
                }
            )
            .Computed;
}

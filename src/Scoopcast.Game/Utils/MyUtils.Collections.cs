using System.Reflection;

namespace Scoopcast.Game;

// Merging maps and records.
public static partial class MyUtils
{
    /// <summary>Copies every pair, replacing the values of keys that are already there.</summary>
    public static void AddRange<TKey, TValue>(this IDictionary<TKey, TValue> dic, IDictionary<TKey, TValue> dicToAdd)
    {
        foreach (var (key, value) in dicToAdd)
            dic[key] = value;
    }

    /// <inheritdoc cref="AddRange"/>
    public static void AddRangeOverride<TKey, TValue>(
        this IDictionary<TKey, TValue> dic,
        IDictionary<TKey, TValue> dicToAdd
    ) => dic.AddRange(dicToAdd);

    /// <summary>Copies the pairs whose keys are not there yet.</summary>
    public static void AddRangeNewOnly<TKey, TValue>(
        this IDictionary<TKey, TValue> dic,
        IDictionary<TKey, TValue> dicToAdd
    )
    {
        foreach (var (key, value) in dicToAdd)
            dic.TryAdd(key, value);
    }

    /// <summary>Fills each public field of the target from the source's field of the same name, if it has one.</summary>
    public static TTarget Map<TTarget>(TTarget target, object source)
        where TTarget : class
    {
        const BindingFlags publicFields = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in target.GetType().GetFields(publicFields))
        {
            if (source.GetType().GetField(field.Name, publicFields) is { } namesake)
                field.SetValue(target, namesake.GetValue(source));
        }
        return target;
    }
}

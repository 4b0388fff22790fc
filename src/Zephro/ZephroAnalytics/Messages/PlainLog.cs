/*
 * Gives messages their creation time, their map and their way into the send queue. ToDictionary
 * finds the fields by reflection, so a public field added to a subclass is sent without further
 * code unless FKey ignores it. Send passes the object itself to the queue, and subclasses override
 * it to correct or hold back a message first.
 */
using System.Reflection;
using System.Text.Json.Serialization;

namespace Zephro;

/// <summary>
/// A message whose map is its public fields, its own class's first. The classes listed here are the only ones that a
/// saved queue can name.
/// </summary>
[JsonDerivedType(typeof(FAdLog), nameof(FAdLog))]
[JsonDerivedType(typeof(FEventLog), nameof(FEventLog))]
[JsonDerivedType(typeof(FFilteredFunnelLog), nameof(FFilteredFunnelLog))]
[JsonDerivedType(typeof(FFunnelLog), nameof(FFunnelLog))]
[JsonDerivedType(typeof(FLevelLog), nameof(FLevelLog))]
[JsonDerivedType(typeof(FPropertyLog), nameof(FPropertyLog))]
[JsonDerivedType(typeof(FResourceLog), nameof(FResourceLog))]
[JsonDerivedType(typeof(FRetentionLog), nameof(FRetentionLog))]
[JsonDerivedType(typeof(FSessionLog), nameof(FSessionLog))]
public abstract class PlainLog : IDataLog
{
    /// <summary>
    /// DeclaredOnly matters: without it inherited fields would turn up again for each base class,
    /// and Put throws on a repeated key.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    [FKey(Ignore = true)]
    public long clientCreateDate = FTime.CurrentTimeMillis();

    private protected PlainLog() { }

    public virtual long CreatedTime => clientCreateDate;

    public virtual string Event => GetType().Name;

    public virtual Dictionary<string, object?> ToDictionary()
    {
        var map = new Dictionary<string, object?>();
        // Walks from the actual class up to object. An FAdLog therefore starts with type$ and
        // adWhere$, and the fields of BaseZephroLog follow.
        for (var type = GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).OrderBy(field => field.MetadataToken))
            {
                // A field without the attribute gets a default one: its own name as key, and null
                // values kept.
                var key = field.GetCustomAttribute<FKeyAttribute>() ?? new();
                object? value = field.GetValue(this);
                if (!key.Ignore && (value is not null || !key.RemoveIfNull))
                    map.Put(key.Name ?? field.Name, value);
            }
        }
        return map;
    }

    /// <summary>Queues the message for the next batch.</summary>
    public virtual void Send()
    {
        LogSendService.Instance.Enqueue(this);
        if (AnalyticConfigs.Instance.fCoreAnalyticTesting)
            TestLogSendService.Instance.Enqueue(this);
    }

    public DataWrapper Wrap() => new(this);

    /// <summary>
    /// Returns zero for anything not above zero, which includes NaN, since comparing with NaN is
    /// false.
    /// </summary>
    protected static T CheckNumberNonNegative<T>(T number)
        where T : INumber<T> => number > T.Zero ? number : T.Zero;
}

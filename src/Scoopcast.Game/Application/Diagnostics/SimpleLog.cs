/*
 * Sends debug messages to the engine log at three levels. The public methods hand Write a value
 * and a function that describes it, so the text is made only when logging is on. The description
 * runs inside the try, so a failing conversion or serialization loses that line and does not
 * disturb the caller.
 */
using System.Globalization;
using System.Text.Json;

namespace Scoopcast.Game;

/// <summary>The debug log: silent unless both test mode and logging are on. Safe from any thread, and never fails.</summary>
public static class SimpleLog
{
    /// <summary>
    /// The App test comes first because the two switches are read through App.State.
    /// </summary>
    public static bool IsOn => App.CurrentOrNull is not null && Constants.TEST_MODE && Constants.SHOW_LOG;

    public static void Log(object? message) => Write(Engine.Log.Info, message, Text);

    /// <summary>
    /// Each value is followed by a space, so "a" and 1 give "a 1 ". A single plain value takes the
    /// other overload and gets no space.
    /// </summary>
    public static void Log(params object?[] messages) => Write(Engine.Log.Info, messages, Join);

    public static void LogWarning(params object?[] messages) => Write(Engine.Log.Warning, messages, Join);

    public static void LogError(params object?[] messages) => Write(Engine.Log.Error, messages, Join);

    public static void LogObject(object? obj) =>
        Write(Engine.Log.Info, obj, static value => value is null ? "null" : "Object: obj - " + ToJson(value));

    public static void LogEvent<TValue>(string name, IEnumerable<KeyValuePair<string, TValue>>? parameters) =>
        Write(
            Engine.Log.Info,
            parameters ?? [],
            pairs =>
                $"TRACKING: Log event:{name} ----> Params: "
                + string.Concat(pairs.Select(pair => $"{pair.Key}:{Text(pair.Value)}  -  "))
        );

    private static void Write<T>(Action<string> write, T subject, Func<T, string> describe)
    {
        if (!IsOn)
            return;
        try
        {
            write(describe(subject));
        }
        catch (Exception)
        {
            // A line that cannot be put into words is not worth a second one.
        }
    }

    /// <summary>
    /// The invariant culture writes 1.5 with a point whatever the device's language.
    /// </summary>
    private static string Text(object? value) =>
        value is null ? "null" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Join(object?[] values) => string.Concat(values.Select(value => Text(value) + " "));

    /// <summary>
    /// Public fields are left out by default, so they are asked for here.
    /// </summary>
    private static string ToJson(object value) =>
        JsonSerializer.Serialize(value, new JsonSerializerOptions { IncludeFields = true });
}

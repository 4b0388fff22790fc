using System.Globalization;

namespace Scoopcast.Game;

/// <summary>
/// The one sink for analytics. Nothing is sent before the service has started, and then only what is on the
/// allow-lists. It never throws, and never changes or keeps a caller's map.
/// </summary>
public static partial class QLGameLog
{
    /// <summary>The text of the last events stays shorter than this.</summary>
    public const int MAX_PROPERTY_LENGTH = 36;

    /// <summary>How many recent events the "last_event" property names.</summary>
    public static int MAX_LAST_EVENT
    {
        get => S.MaxLastEvent;
        set => S.MaxLastEvent = value;
    }

    /// <summary>The names of the most recent events, oldest first.</summary>
    public static IReadOnlyList<string> lastEvents => S.LastEvents;

    private static State S => App.State<State>();

    public static void LogEvent(string eventName, Dictionary<string, object>? customData = null) =>
        BaseLog(eventName, customData);

    public static void LogEvent<T>(string eventName, IReadOnlyDictionary<string, T>? customData) =>
        BaseLog(eventName, customData);

    /// <summary>Logs an event and counts it towards its milestones. The two flags forward nothing.</summary>
    public static void BaseLog<T>(
        string eventName,
        IReadOnlyDictionary<string, T>? data,
        bool sendToAppsflyer = true,
        bool sendToAdjust = true
    ) =>
        WhenAvailable(() =>
        {
            BaseLog2(eventName, data, sendToAppsflyer, sendToAdjust);
            ConversionLogCheck.CheckEvent(eventName, data);
        });

    /// <summary>Logs an event without counting it towards a milestone.</summary>
    public static void BaseLog2<T>(
        string eventName,
        IReadOnlyDictionary<string, T>? data,
        bool sendToAppsflyer = true,
        bool sendToAdjust = true
    ) =>
        WhenAvailable(() =>
        {
            RememberEvent(eventName);
            SetFirebaseUserProperty(UserProperty.LAST_EVENT, LastEventsText());
            FirebaseLogEvent(eventName, data);
        });

    /// <summary>Hands an allowed event straight to the service, which writes it off the main thread.</summary>
    public static void FirebaseLogEvent<T>(string name, IReadOnlyDictionary<string, T>? data) =>
        WhenAvailable(() =>
        {
            if (
                GameConfigManager.getInstance().ENABLE_EVENTS.Contains(name)
                && ToParameters(name, data) is { } parameters
            )
                IAnalytics.Current.LogEvent(name, parameters);
        });

    public static void LogScreen(string screenName, string fromScreen) =>
        LogEvent(
            StandardAnalytics.EventScreenView,
            new() { ["from_screen"] = fromScreen, [StandardAnalytics.ParameterScreenName] = screenName }
        );

    public static void LogFacebook(string eventName, Dictionary<string, object>? data)
    {
        bool wanted = MyFirebase.GetRemoteConfigInt(MyFirebase.LOG_FACEBOOK, 0) > 0;
        if (wanted && ISocialEvents.Current.IsInitialized && ToParameters(eventName, data) is { } parameters)
            ISocialEvents.Current.LogAppEvent(eventName, parameters);
    }

    /// <summary>Accepted and ignored: exceptions are not analytics events.</summary>
    public static void LogException(Exception e) { }

    /// <summary>Accepted and ignored: timings are not analytics events.</summary>
    public static void LogTime(string eventName, double time) { }

    /// <summary>A new map with the same entries; the first of two with one key wins.</summary>
    public static Dictionary<string, object> CloneData(IEnumerable<KeyValuePair<string, object>>? eventData)
    {
        var copy = new Dictionary<string, object>();
        foreach (var (key, value) in eventData ?? [])
            copy.TryAdd(key, value);
        return copy;
    }

    /// <summary>A value as analytics text, the same under every culture.</summary>
    internal static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static void WhenAvailable(Action work)
    {
        if (!MyFirebase.m_FirebaseAvailable)
            return;
        try
        {
            work();
        }
        catch (Exception e)
        {
            Log.Warning("Analytics: " + e.Message);
        }
    }

    /// <summary>The entries as the service takes them, or null when one has no value, which drops the event.</summary>
    private static List<KeyValuePair<string, object>>? ToParameters<T>(
        string name,
        IReadOnlyDictionary<string, T>? data
    )
    {
        var parameters = new List<KeyValuePair<string, object>>();
        foreach (var (key, value) in data ?? Enumerable.Empty<KeyValuePair<string, T>>())
        {
            if (value is null)
            {
                SimpleLog.LogWarning($"Event {name} is dropped: {key} has no value");
                return null;
            }
            parameters.Add(
                new(
                    key,
                    value switch
                    {
                        int whole => (long)whole,
                        float number => (double)number,
                        long or double or string => value,
                        _ => Text(value),
                    }
                )
            );
        }
        return parameters;
    }

    private static void RememberEvent(string name)
    {
        if (name is QLGameLogCode.log_time or QLGameLogCode.show_ad_network or QLGameLogCode.asset_change)
            return;
        var names = S.LastEvents;
        names.Add(name);
        names.RemoveRange(0, Math.Clamp(names.Count - MAX_LAST_EVENT, 0, names.Count));
    }

    private static string LastEventsText()
    {
        string text = "";
        foreach (string name in lastEvents.Reverse().Take(MAX_LAST_EVENT))
        {
            if (text.Length + name.Length + 1 >= MAX_PROPERTY_LENGTH)
                break;
            text = text.Length == 0 ? name : name + "|" + text;
        }
        return text;
    }

    private sealed class State
    {
        public readonly List<string> LastEvents = [];
        public int MaxLastEvent = 5;
    }
}

/*
 * Keeps one entry per event name, whose delegate chains the callbacks in the order they were
 * added. AddObserver creates the entry, PostNotification invokes its chain at once on the caller's
 * thread, and RemoveObserver drops the entry with its last callback. Unknown names are only
 * logged.
 */
namespace Scoopcast.Game;

/// <summary>The in-game notification centre: a list of callbacks for each event name, called with a payload.</summary>
public sealed class IngameNotificationCenter : SingletonObject<IngameNotificationCenter>
{
    private const string NoName = "Null name specified for notification in AddObserver.";
    private const string NoObservers = "No observers with name like this.";

    private readonly Dictionary<string, IngameNotification> notifications = [];

    public static IngameNotificationCenter DefaultCenter => getInstance("Default Ingame Notification Center");

    /// <summary>A callback added twice runs twice.</summary>
    public void AddObserver(string name, Action<Dictionary<string, object?>?> action)
    {
        if (string.IsNullOrEmpty(name))
        {
            SimpleLog.Log(NoName);
            return;
        }
        if (!notifications.TryGetValue(name, out var entry))
            notifications[name] = entry = new IngameNotification();
        entry.OnEventRaised += action;
    }

    public void RemoveObserver(string name, Action<Dictionary<string, object?>?>? action)
    {
        if (string.IsNullOrEmpty(name) || !notifications.TryGetValue(name, out var entry))
        {
            SimpleLog.Log(string.IsNullOrEmpty(name) ? NoName : NoObservers);
            return;
        }
        // Takes away one matching registration, so a callback added twice must be removed twice. A
        // new lambda with the same body does not match.
        entry.OnEventRaised -= action;
        if (entry.OnEventRaised is null)
            notifications.Remove(name);
    }

    /// <summary>Calls the callbacks that are registered now. An exception in one reaches the poster.</summary>
    public void PostNotification(string name, Dictionary<string, object?>? data = null)
    {
        if (notifications.TryGetValue(name, out var entry))
            entry.RaiseEvent(data);
        else
            SimpleLog.Log(NoObservers);
    }

    public sealed class IngameNotification
    {
        public Action<Dictionary<string, object?>?>? OnEventRaised { get; set; }

        /// <summary>
        /// Delegates are immutable, so callbacks added or removed during a post count from the next
        /// one. The callbacks share one dictionary, and an exception keeps the later ones from
        /// running.
        /// </summary>
        public void RaiseEvent(Dictionary<string, object?>? data) => OnEventRaised?.Invoke(data);
    }
}

/*
 * Delivers messages by reflection to the nodes of registered observers. AddObserver lists a
 * component under a name; PostNotification walks a copy of that list, and Deliver finds and calls
 * the matching method on each component of the observer's node. The methods found are cached by
 * type and name. The overload that takes a sender and a name catches and logs exceptions, while
 * the one that takes a Notification lets them through.
 */
using System.Reflection;

namespace Scoopcast.Game;

/// <summary>
/// The game-wide notification centre. A message calls the method of its own name, with the
/// <see cref="Notification"/> or without arguments, on every component of each observer's node.
/// </summary>
public sealed class NotificationCenter : SingletonObject<NotificationCenter>
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, List<Component>> notifications = [];
    /// <summary>
    /// Null is stored as well, so a type without a handler is searched only once for each name.
    /// </summary>
    private readonly Dictionary<(Type, string), MethodInfo?> handlers = [];

    public static NotificationCenter DefaultCenter => getInstance("Default Notification Center");

    /// <param name="sender">Ignored: an observer hears every sender.</param>
    public void AddObserver(Component observer, string name, Component? sender = null)
    {
        if (string.IsNullOrEmpty(name))
        {
            SimpleLog.Log("Null name specified for notification in AddObserver.");
            return;
        }
        if (!notifications.TryGetValue(name, out var observers))
            notifications[name] = observers = [];
        // Adding the same component again under one name changes nothing, so one removal is
        // enough.
        if (!observers.Contains(observer))
            observers.Add(observer);
    }

    public void RemoveObserver(Component observer, string name)
    {
        if (notifications.TryGetValue(name, out var observers) && observers.Remove(observer) && observers.Count == 0)
            notifications.Remove(name);
    }

    /// <summary>Nothing that goes wrong in a handler reaches the poster.</summary>
    public void PostNotification(Component? aSender, string aName, Dictionary<string, object?>? aData = null)
    {
        try
        {
            // An exception ends the delivery here, so observers later in the list do not get this
            // message.
            PostNotification(new Notification(aSender, aName, aData));
        }
        catch (Exception e)
        {
            SimpleLog.LogError($"NotificationCenter.PostNoti Error: {e.Message} - {e.StackTrace}");
            Log.Unhandled(e);
        }
    }

    public void PostNotification(Notification aNotification)
    {
        SimpleLog.Log("sender: " + aNotification.name);
        if (string.IsNullOrEmpty(aNotification.name))
        {
            SimpleLog.Log("Null name sent to PostNotification.");
            return;
        }
        if (!notifications.TryGetValue(aNotification.name, out var observers))
        {
            SimpleLog.Log("Notify list not found in PostNotification: " + aNotification.name);
            return;
        }

        // A copy, because handlers add and remove observers.
        foreach (var observer in observers.ToArray())
        {
            // An inactive observer misses the message but stays registered. One that an earlier
            // handler removed is still in the copy and is called.
            if (!observer.IsDestroyed && observer.Node.ActiveInHierarchy)
                Deliver(observer.Node, aNotification);
        }
        observers.RemoveAll(observer => observer.IsDestroyed);
    }

    /// <summary>
    /// DeclaredOnly limits each step to one type, and the recursion climbs to the base types, which
    /// also finds their private methods. At each level the form with a Notification wins, but a
    /// method without arguments in a derived type comes before any form in its base.
    /// </summary>
    private static MethodInfo? FindHandler(Type? type, string name) =>
        type is null
            ? null
            : type.GetMethod(name, OwnMethods, [typeof(Notification)])
                ?? type.GetMethod(name, OwnMethods, [])
                ?? FindHandler(type.BaseType, name);

    private void Deliver(Node node, Notification notification)
    {
        // Copied so that a handler can add or remove components during the loop.
        foreach (var component in node.Components.ToArray())
        {
            var key = (component.GetType(), notification.name);
            if (!handlers.TryGetValue(key, out var handler))
                handlers[key] = handler = FindHandler(component.GetType(), notification.name);
            object[] arguments = handler?.GetParameters().Length == 1 ? [notification] : [];
            // Without this flag a handler's exception would arrive inside a
            // TargetInvocationException, and the log would show the wrapper's message.
            handler?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    public sealed record Notification(Component? sender, string name, Dictionary<string, object?>? data = null);
}

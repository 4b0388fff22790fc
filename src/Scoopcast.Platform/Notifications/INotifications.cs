namespace Scoopcast.Platform;

/// <summary>A message for the player, due at a local time.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime);

/// <summary>The group under which the system lists a program's notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public const int DefaultImportance = 3;

    public int Importance { get; init; } = DefaultImportance;
}

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}

/// <summary>The service that keeps notifications until they are due, whether or not the game is running.</summary>
public interface INotifications
{
    static INotifications Current => App.Service<INotifications>(static () => new LocalNotifications());

    void RegisterChannel(NotificationChannel channel);

    NotificationStatus StatusOf(int id);

    /// <param name="id">Without one the service picks an id that is not in use.</param>
    void Send(LocalNotification notification, string channelId, int layout, int? id = null);

    /// <summary>Gives a known notification new texts and a new time.</summary>
    void Update(int id, LocalNotification notification, string channelId, int layout);
}

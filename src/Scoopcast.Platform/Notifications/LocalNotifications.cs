namespace Scoopcast.Platform;

/// <summary>
/// Shows nothing: each request becomes a line of logs/notifications.jsonl. When each id is due outlives the
/// run, so that a later launch replaces a notification instead of adding one.
/// </summary>
internal sealed class LocalNotifications : INotifications, IDisposable
{
    private const int FirstAssignedId = 100_000;

    private readonly JsonLinesLog log = new("notifications.jsonl");
    private readonly NotificationSchedule schedule = new();

    public void RegisterChannel(NotificationChannel channel) =>
        Record(
            "channel",
            new()
            {
                ["id"] = channel.Id,
                ["name"] = channel.Name,
                ["description"] = channel.Description,
                ["importance"] = channel.Importance,
            }
        );

    public NotificationStatus StatusOf(int id) =>
        schedule.DueTime(id) is not { } due ? NotificationStatus.Unknown
        : due > WallClock.UtcNow ? NotificationStatus.Scheduled
        : NotificationStatus.Delivered;

    public void Send(LocalNotification notification, string channelId, int layout, int? id = null) =>
        Keep("send", id ?? FreeId(), notification, channelId, layout);

    public void Update(int id, LocalNotification notification, string channelId, int layout) =>
        Keep("update", id, notification, channelId, layout);

    public void Dispose()
    {
        schedule.Save();
        log.Dispose();
    }

    private int FreeId() =>
        Enumerable.InfiniteSequence(FirstAssignedId, 1).First(id => StatusOf(id) == NotificationStatus.Unknown);

    private void Keep(string request, int id, LocalNotification notification, string channelId, int layout)
    {
        var due = WallClock.ToUtc(notification.FireTime);
        schedule.Set(id, due);
        Record(
            request,
            new()
            {
                ["id"] = id,
                ["title"] = notification.Title,
                ["text"] = notification.Text,
                ["fire_time"] = due.ToString("O"),
                ["channel"] = channelId,
                ["layout"] = layout,
            }
        );
    }

    private void Record(string request, Dictionary<string, object> fields) =>
        log.Append(new("event", request), new("params", fields));
}

namespace Scoopcast.Game;

/// <summary>Schedules the welcome, a reminder for each of the next six days, and the pushes of the first month.</summary>
public sealed partial class LocalNotificationMgr : SingletonObject<LocalNotificationMgr>
{
    private const int MinutesADay = 1440;
    private const int DaysAWeek = 7;

    private static int[] PushDays => [8, 10, 12, 15, 18, 22, 26, 30];

    private static INotifications Service => INotifications.Current;

    public static LocalNotificationMgr getInstance() => getInstance(nameof(LocalNotificationMgr));

    public static void SendFirstSessionNotifications()
    {
        var manager = getInstance();
        manager.SendNoti_WelcomeMsg();
        manager.SendNoti_DailyReward(test: false);
        manager.SendNoti_DailyPush();
    }

    /// <summary>Counts the reminders from now, so that only a player who stays away for a whole day gets one.</summary>
    public static void SendNotiSessionStart(bool test) => getInstance().SendNoti_DailyReward(test);

    public static string GetNotificationChannelIDDefault() => ApplicationInfo.Identifier;

    public static LocalNotification CreateNotification(string title, string msg, int minuteNext) =>
        new(title, msg, WallClock.ToLocal(WallClock.UtcNow.AddMinutes(minuteNext)));

    public void InitLocalNotification() => RegisterChannel();

    public void RegisterChannel() =>
        Service.RegisterChannel(
            new(
                GetNotificationChannelIDDefault(),
                ApplicationInfo.ProductName,
                "Notification Channel " + ApplicationInfo.ProductName
            )
        );

    public void SendNoti_WelcomeMsg()
    {
        var (title, msg) = WelcomeTexts();
        Log.Info($"Send welcome noti:{title} - {msg}");
        Service.Send(CreateNotification(title, msg, 0), GetNotificationChannelIDDefault(), (int)NotiType.Welcome);
    }

    /// <param name="test">Makes all six due at once.</param>
    public void SendNoti_DailyReward(bool test)
    {
        for (var notiType = NotiType.Day2; notiType <= NotiType.Day7; notiType++)
            SendNoti_DailyReward(notiType, test);
    }

    public void SendNoti_DailyReward(NotiType notiType, bool test)
    {
        bool isReminder = notiType is >= NotiType.Day2 and <= NotiType.Day7;
        int daysAway = isReminder ? notiType - NotiType.Welcome : 1;
        var (title, msg) = ReminderTexts(daysAway + 1);
        SendNotification((int)notiType, title, msg, isReminder && !test ? daysAway * MinutesADay : 0);
    }

    public void SendNoti_DailyPush()
    {
        foreach (int day in PushDays)
            SendNoti_DailyPush(day);
    }

    /// <summary>The id is the day of the week, so a push replaces the one of a whole number of weeks before.</summary>
    public void SendNoti_DailyPush(int day)
    {
        int weekday = day % DaysAWeek + 1;
        var (title, msg) = PushTexts(weekday);
        SendNotification(weekday, title, msg, (day - 1) * MinutesADay);
    }

    /// <summary>Schedules a notification, in place of any that has its id.</summary>
    public void SendNotification(
        int noti_id,
        string title,
        string msg,
        int delayMinutes,
        int customLayout = 0,
        bool shouldCustomLayout = false
    )
    {
        Log.Info($"Send noti: title: {title}-msg:{msg}-delayMinutes:{delayMinutes}-layout:{customLayout}");
        var notification = CreateNotification(title, msg, delayMinutes);
        int layout = shouldCustomLayout ? customLayout : 0;
        if (Service.StatusOf(noti_id) == NotificationStatus.Unknown)
            Service.Send(notification, GetNotificationChannelIDDefault(), layout, noti_id);
        else
            Service.Update(noti_id, notification, GetNotificationChannelIDDefault(), layout);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance)
            InitLocalNotification();
    }
}

/*
 * Lays out a note and three full-width commands, each of which passes straight to
 * LocalNotificationMgr. The session start and daily reward commands set the test argument, and no
 * state is kept here.
 */
using static Scoopcast.Game.TestRows;

namespace Scoopcast.Game;

/// <summary>The tab that schedules the local notifications on demand.</summary>
public sealed class UITestLocalNotification : Component
{
    public UITestLocalNotification() =>
        this.Rows(
            Theme.Body("Tester/noti_note", 22).Colored(Palette.SoftInk).Sized(FullWidth, ControlHeight),
            Command("noti_first_session", OnClick_Noti_FirstSession, width: FullWidth),
            Command("noti_session_start", OnClick_Noti_SessionStart, width: FullWidth),
            Command("noti_daily_reward", OnClick_Noti_DailyReward, width: FullWidth)
        );

    public void OnClick_Noti_FirstSession() => LocalNotificationMgr.SendFirstSessionNotifications();

    public void OnClick_Noti_SessionStart() => LocalNotificationMgr.SendNotiSessionStart(test: true);

    /// <summary>
    /// Needs the manager's instance, whereas the other two sends are called on the type itself.
    /// </summary>
    public void OnClick_Noti_DailyReward() => LocalNotificationMgr.getInstance().SendNoti_DailyReward(test: true);
}

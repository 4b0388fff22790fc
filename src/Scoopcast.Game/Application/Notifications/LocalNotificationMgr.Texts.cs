/*
 * Supplies the title and message of the notifications that the rest of the class schedules. Each
 * kind gives Translate a stem and an English pair, and Translate looks up the stem with "_title"
 * and "_msg" apart, so one may be translated while the other stays English. Reminders and pushes
 * share the English by number but have different stems.
 */
namespace Scoopcast.Game;

// What the notifications say. The English here stands in for a term that the text table lacks.
public sealed partial class LocalNotificationMgr
{
    private const int UrgentDay = 5;

    private static (string Title, string Msg) WelcomeTexts() =>
        Translate(
            "noti_welcome",
            ("Thank you for playing the game!", "Check the mailbox for some gifts to start your journey!")
        );

    private static (string Title, string Msg) ReminderTexts(int day) => Translate($"noti_daily_{day}", English(day));

    /// <summary>
    /// The weekday is day % 7 + 1, so push day 18 gives 5 and the stem noti_daily_reward_5. The
    /// "Hey you! " goes only on the English default, so a translated title comes without it.
    /// </summary>
    private static (string Title, string Msg) PushTexts(int weekday)
    {
        var (title, msg) = English(weekday);
        return Translate($"noti_daily_reward_{weekday}", (weekday == UrgentDay ? "Hey you! " + title : title, msg));
    }

    /// <summary>
    /// Reminders ask for 2 to 7, so day 2 takes the general text of the last case.
    /// </summary>
    private static (string Title, string Msg) English(int day) =>
        day switch
        {
            3 => ("Oops! You have an unclaimed daily reward!", "Let's find out what it is!"),
            4 => ("Uh-oh, your daily rewards will expire soon!", "Come and get it before it expires."),
            UrgentDay => ("Check your daily rewards at once!", "Quickly now! your presence is required!"),
            6 => ("From: Daily Rewards Inc.", "Dear friend, you have an unclaimed rewards!"),
            7 => ("Rewards accumulated.", "Come check them out now!"),
            _ => (
                "Open the game to claim your daily rewards!",
                "Your daily rewards are available! get in and pick it up!"
            ),
        };

    private static (string Title, string Msg) Translate(string stem, (string Title, string Msg) english) =>
        (
            LanguageUtils.GetLocalizeString(stem + "_title", english.Title, LanguageCategory.Notification),
            LanguageUtils.GetLocalizeString(stem + "_msg", english.Msg, LanguageCategory.Notification)
        );
}

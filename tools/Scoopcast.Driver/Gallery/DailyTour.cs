/*
 * Pictures the daily calendar, the daily quests, the lucky wheel and the guide to decoration, each
 * in a game of its own. Where playing on would take days or many rounds, the tours set saved data,
 * the clock or the managers directly and then go back to pressing buttons. Look waits before it
 * takes a picture, so that a popup has time to settle.
 */
namespace Scoopcast.Driver;

/// <summary>What home offers each day, and the guide to decoration.</summary>
public static class DailyTour
{
    [Tour("calendar")]
    public static void Calendar(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(2);
        game.OpenFeature(GameFeature.DailyLogin);
        tour.Look(game, "first-day");
        game.ClaimDailyLogin();
        tour.Look(game, "claimed");

        // Leaves one day of the calendar unclaimed: with 7 days, for example, the count becomes 6.
        // The clock must also move on a day, as today's login has been claimed already.
        DBHelper.GameData.data.daily_login_count = DailyLoginManager.CalendarDays - 1;
        game.CloseDailyPopup();
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.OpenFeature(GameFeature.DailyLogin);
        tour.Look(game, "last-day");
        game.ClaimDailyLogin();
        tour.Look(game, "skin", seconds: 1.5f);
    }

    [Tour("quests")]
    public static void Quests(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(4);
        game.OpenFeature(GameFeature.DailyQuest);
        tour.Look(game, "new");
        game.CloseDailyPopup();
        // One unit of progress for each quest type, so that the reopened popup shows quests under
        // way.
        foreach (var type in Enum.GetValues<DailyQuestType>())
            DailyQuestManager.getInstance().RecordAddQuest(type, 1);
        game.OpenFeature(GameFeature.DailyQuest);
        tour.Look(game, "under-way", seconds: 1.6f);
        // Finishes the quests by ads, one skip button at a time, until none is in sight. The short
        // wait lets the popup catch up before it is searched again.
        while (game.Sees("PopupDailyQuest/Btn_skip"))
        {
            game.Click("PopupDailyQuest/Btn_skip");
            game.WatchAd();
            game.Wait(0.2f);
        }
        tour.Look(game, "done", seconds: 1.6f);
    }

    [Tour("wheel")]
    public static void Wheel(Tour tour)
    {
        // Two spins a day are allowed, and the two SpinWheel calls below use them up, so the last
        // press of Btn_spin shows the spent wheel.
        using var game = GameDriver.Launch(new() { Remote = { ["lucky_wheel_daily_spin_count"] = 2 } });
        game.StartAtLevel(4);
        game.OpenFeature(GameFeature.LuckyWheel);
        // The calendar's tour shows a skin being won.
        LuckyWheelManager.getInstance().luckyWheelConfigSO.data[^1].ratio = 0;
        tour.Look(game, "free");
        game.SpinWheel();
        tour.Look(game, "prize", seconds: 0.4f);
        game.SpinWheel();
        game.Wait(3);
        game.Click("Btn_spin");
        tour.Look(game, "spent");
    }

    [Tour("guide")]
    public static void Guide(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        game.OpenDecorationWithGuide();
        tour.Look(game, "click", seconds: 0.9f);
        game.Click("BtnMask");
        tour.Look(game, "speak");
        game.Click("BtnSpeak");
        tour.Look(game, "last");
    }

    private static void Look(this Tour tour, GameDriver game, string subject, float seconds = 0.7f)
    {
        game.Wait(seconds);
        tour.Shot(game, subject);
    }
}

using System.Globalization;

namespace Scoopcast.Game;

// What starts afresh with a season, a time frame and a day.
public static partial class BattlePassUtils
{
    private const string SeasonAchievement = "PassSeason";
    private const string AdSkipStamp = "battle_pass_time";

    public static bool IsSeasonRunning(int season) => DBHelper.GetBPSeason(season) is { } row && IsRunning(row);

    public static bool CheckBattlePassSeason(int season) => DBHelper.GetBPSeason(season)?.show > 0;

    public static int GetBattlePassAdSkip() => DBHelper.GetConfigInt("battle_pass_ad_skip", 3);

    /// <summary>"h_" and a number for daily tasks, "bp_2024_3_1" for any other type; empty without any season.</summary>
    public static string GetCurrentBPTaskFrame(string? type)
    {
        if (type == DailyTask)
        {
            int hours = DBHelper.GetConfigInt("bp_daily_time_frame", 6);
            return MyUtils.GetTimeFrameHoursSince2000(hours, WallClock.UtcNow).id;
        }
        return DBHelper.GetBPSeason(GetRunningSeason().season)?.start_date is { } start
            ? string.Create(CultureInfo.InvariantCulture, $"bp_{start.Year}_{start.Month}_{start.Day}")
            : "";
    }

    /// <summary>Moves the player to the running season once the old one owes nothing, runs the daily resets, and saves.</summary>
    public static void CheckAndResetBattlePass()
    {
        var gameData = DBHelper.GameData;
        var player = gameData.data;
        var (found, running) = GetRunningSeason();
        if (player.bp_season <= 0)
        {
            ResetBP(gameData, running);
        }
        else if (player.bp_season == running && found)
        {
            CheckAndRestDailyTask();
            CheckAndResetFreeAdPass();
        }
        else
        {
            player.bp_boost = [];
            if (player.bp_season != running && !HasPendingReward(player.bp_season))
                ResetBP(gameData, running);
        }
        DBHelper.SaveGameData(gameData, true);
    }

    /// <summary>Starts the player in a season, from nothing.</summary>
    public static void ResetBP(DBGameData gameData, int season)
    {
        var player = gameData.data;
        (player.bp_token, player.bp_season, player.bp_boost) = (0, season, []);
        player.bp_ad_skip = GetBattlePassAdSkip();
        player.bp_daily_frame = GetCurrentBPTaskFrame(DailyTask);
        ResetBPReward(season);
        ResetBPSeasonTask(season);
        // The draw saves, so it comes last: the file never holds a new season with the old one's marks.
        ResetBPDailyTask(season);
    }

    public static void ForceResetBattlePass(DBGameData gameData, int season) => ResetBP(gameData, season);

    /// <summary>Marks are kept by level alone, so those of the extra claim must go too.</summary>
    public static void ResetBPReward(int season)
    {
        foreach (var row in DBHelper.GetListBPReward(season))
        {
            foreach (var track in Tracks)
            {
                SetClaim(row, track, 0);
                SetReClaim(row, track, 0);
            }
        }
    }

    /// <summary>Clears every season task's progress, whichever season is given.</summary>
    public static void ResetBPSeasonTask(int season) => ResetAchievements(SeasonAchievement);

    /// <summary>Draws new daily tasks in a new time frame, unless a task waits to be claimed.</summary>
    public static void CheckAndRestDailyTask()
    {
        var player = DBHelper.GameData.data;
        string frame = GetCurrentBPTaskFrame(DailyTask);
        if (frame == player.bp_daily_frame || HasPendingTask(GetRunningSeason().season))
            return;
        player.bp_daily_frame = frame;
        ResetBPDailyTask(player.bp_season);
    }

    /// <summary>Refills the ad skips once a day, and saves.</summary>
    public static void CheckAndResetFreeAdPass()
    {
        var (gameData, today) = (DBHelper.GameData, MyTimeManager.Now.Date);
        string stamp = UserData.GetDataString(AdSkipStamp);
        if (!DateTime.TryParse(stamp, CultureInfo.InvariantCulture, out var refilled) || refilled != today)
        {
            gameData.data.bp_ad_skip = GetBattlePassAdSkip();
            UserData.SetDataString(AdSkipStamp, today.ToString(CultureInfo.InvariantCulture));
        }
        DBHelper.SaveGameData(gameData, true);
    }
}

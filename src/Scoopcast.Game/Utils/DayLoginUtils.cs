namespace Scoopcast.Game;

/// <summary>Counts the distinct days on which the player opens the game.</summary>
public static class DayLoginUtils
{
    /// <summary>Counts today and saves, unless today is the date of the last counted login.</summary>
    public static bool IsNewDay()
    {
        var now = WallClock.Now;
        if (DBHelper.GetGameData() is not { } gameData || gameData.data.last_login.Date == now.Date)
            return false;
        gameData.data.login_day_count++;
        gameData.data.last_login = now;
        AwardUtils.RecordAward(gameData, GameAchievementVariable.Login, 1);
        DBHelper.SaveGameData(gameData, true);
        return true;
    }
}

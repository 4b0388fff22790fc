namespace Scoopcast.Game;

/// <summary>When this run started, and the numbered time frames since the player's initial time.</summary>
public static class GameTime
{
    /// <summary>The start of the run, in UTC.</summary>
    public static DateTime start_game_time
    {
        get => App.State<State>().Start;
        set => App.State<State>().Start = value;
    }

    private static TimeSpan SinceInit => WallClock.UtcNow - GetInitTime();

    /// <summary>The start of year 1, unless a server has given the player another.</summary>
    public static DateTime GetInitTime() => DBHelper.GetGameData()?.data.init_time ?? default;

    /// <summary>The whole intervals since the initial time; the whole minutes when there is no interval.</summary>
    public static long GetTimeFrameNowMin(int minuteInterval) => Frame(SinceInit.TotalMinutes, minuteInterval);

    /// <summary>The whole intervals since the initial time; the whole seconds when there is no interval.</summary>
    public static long GetTimeFrameNowSec(int secondInterval) =>
        Frame(secondInterval > 0 ? (float)SinceInit.TotalSeconds : SinceInit.TotalSeconds, secondInterval);

    public static string GetTimeFrameNowString(int minuteInterval) =>
        "game_time_" + DBHelper.Text(GetTimeFrameNowMin(minuteInterval));

    private static long Frame(double elapsed, int interval)
    {
        long frame = (long)(elapsed / Math.Max(interval, 1));
        SimpleLog.Log("game time", WallClock.UtcNow, GetInitTime(), elapsed, frame);
        return frame;
    }

    private sealed class State
    {
        public DateTime Start = WallClock.UtcNow;
    }
}

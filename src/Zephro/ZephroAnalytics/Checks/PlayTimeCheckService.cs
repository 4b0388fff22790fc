namespace Zephro;

/// <summary>Measures the time played in the foreground, and reports each stretch of it when the game stops.</summary>
public static class PlayTimeCheckService
{
    /// <summary>The mode under which the lifetime total is kept.</summary>
    public const string TotalTimeKey = "USER_TOTAL_TIME";

    /// <summary>Names this run.</summary>
    public static string SessionUid => S.Uid;

    /// <summary>In seconds since the Unix epoch.</summary>
    public static long SessionStartTime => S.StartTime;

    /// <summary>The seconds since the game started or last continued; never negative, even if the clock is set back.</summary>
    public static long CurrentSessionTime => Math.Max(0, FTime.CurrentTimeSec() - S.ResumeTime);

    /// <summary>The seconds of all runs, this one included.</summary>
    public static long SessionsSum => S.TotalAtResume + CurrentSessionTime;

    private static State S => App.State<State>();

    private static long StoredTotal => FDataPool.Instance.GetOrDefault(FSessionLog.TotalKey(TotalTimeKey), 0L);

    public static void Init()
    {
        S.StartTime = S.ResumeTime = FTime.CurrentTimeSec();
        FGameObj.OnGameStop += static (_, _) => SaveTotalTime();
        FGameObj.OnGameContinue += static (_, _) =>
            (S.ResumeTime, S.TotalAtResume) = (FTime.CurrentTimeSec(), StoredTotal);
    }

    private static void SaveTotalTime()
    {
        var message = new FSessionLog(TotalTimeKey, TimeSpan.FromSeconds(CurrentSessionTime));
        LogWrapper.SendAside(message.Wrap, () => new TestWrapper(message));
    }

    private sealed class State
    {
        public long StartTime = FTime.CurrentTimeSec();
        public long ResumeTime = FTime.CurrentTimeSec();
        public long TotalAtResume = StoredTotal;

        public string Uid { get; } = Guid.NewGuid().ToString();
    }
}

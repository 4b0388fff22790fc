namespace Zephro;

/// <summary>Counts the days on which the game is opened, and reports the first launch of each.</summary>
public static class RetentionCheckService
{
    public const string LatestLoginDateKey = "LATEST_DATE";

    public static DateTime FirstLoginDate => FPlayerInfoRepo.FirstLoginDate;

    public static int ActiveDays
    {
        get => FPlayerInfoRepo.ActiveDays;
        set => FPlayerInfoRepo.ActiveDays = value;
    }

    /// <summary>Calendar days since the first login.</summary>
    public static int Retention => FTime.DaysSince(FirstLoginDate);

    /// <summary>Today is later than the day of the last launch.</summary>
    public static bool RetentionChanged => FTime.DaysSince(LatestLogin ?? FirstLoginDate) > 0;

    private static DateTime? LatestLogin => FDataPool.Instance.GetOrDefault<DateTime?>(LatestLoginDateKey, null);

    public static void Init()
    {
        Refresh();
        FDataPool.Instance.Save(LatestLoginDateKey, WallClock.Now);
    }

    private static void Refresh()
    {
        if (LatestLogin is not null && !RetentionChanged)
            return;
        ActiveDays++;
        new WaitInit(static () => new FRetentionLog(FirstLoginDate).Send()).Schedule();
    }
}

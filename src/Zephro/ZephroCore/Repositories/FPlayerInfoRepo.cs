namespace Zephro;

/// <summary>The facts about the player that messages and configuration requests carry. They live in the data pool.</summary>
public static partial class FPlayerInfoRepo
{
    private const string Prefix = "Analytic_SDK_Data_";
    private const string AccountKey = Prefix + "Account_ID_Key";
    private const string FirstLoginKey = "CREATE_DATE";
    private const string ActiveDaysKey = Prefix + "Active_Days";
    private const string MaxLevelKey = Prefix + "Max_Level";
    private const string SessionKey = "Session_Count";
    private const string InstallVersionKey = Prefix + "Install_Version";

    /// <summary>The device id, until another is set.</summary>
    public static string AccountID
    {
        get => Pool.GetOrDefault(AccountKey, FDeviceInfoRepo.DeviceId);
        set => Pool.Save(AccountKey, value);
    }

    /// <summary>The first read ever defines it.</summary>
    public static long FirstLogInMillis
    {
        get => Pool.GetOrSet(FirstLoginKey, FTime.CurrentTimeMillis());
        set => Pool.Save(FirstLoginKey, value);
    }

    /// <summary>In local time.</summary>
    public static DateTime FirstLogInDateTime =>
        WallClock.ToLocal(DateTime.UnixEpoch.AddMilliseconds(Math.Clamp(FirstLogInMillis, 0, LatestMillis)));

    public static DateTime FirstLoginDate => FirstLogInDateTime.Date;

    public static int ActiveDays
    {
        get => Pool.GetOrSet(ActiveDaysKey, FTime.DaysSince(FirstLoginDate));
        set => Pool.Save(ActiveDaysKey, value);
    }

    /// <summary>Setting it never lowers it.</summary>
    public static int MaxPassedLevel
    {
        get => Pool.GetOrSet(MaxLevelKey, 0);
        set => Pool.Compute<int>(MaxLevelKey, (_, level) => Math.Max(level, value));
    }

    /// <summary>The first read of a run counts the run.</summary>
    public static int SessionId
    {
        get => App.State<Session>().Id;
        set => Pool.Save(SessionKey, App.State<Session>().Id = value);
    }

    public static string InstallVersion
    {
        get => Pool.GetOrSet(InstallVersionKey, FDeviceInfoRepo.AppVersion);
        set => Pool.Save(InstallVersionKey, value);
    }

    public static string? AbTestingVariable => ZephroConfig.RunningAbTesting;

    public static string AbTestingValue => ZephroConfig.AbTestingString;

    // A damaged file may hold a number that is no date.
    private static long LatestMillis => DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    private static FDataPool Pool => FDataPool.Instance;

    private sealed class Session
    {
        public int Id { get; set; } = Pool.Compute<int>(SessionKey, (_, count) => count + 1);
    }
}

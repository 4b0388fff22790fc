using System.Globalization;
using System.Text.RegularExpressions;

namespace Scoopcast.Game;

/// <summary>
/// The one way to ask for an ad. It decides whether one may show, retries when none is loaded, and ends every request
/// in exactly one true or false. All its waits are in real time.
/// </summary>
public sealed partial class QLAdUtils : SingletonObject<QLAdUtils>
{
    private const string LoadingText = "Loading";
    private const int DefaultRetryDelay = 2;

    private static MyAdManager Pacing => MyAdManager.getInstance();

    private static int RetryDelay => MyFirebase.GetRemoteConfigInt(MyFirebase.RETRY_AD_DELAY, DefaultRetryDelay);

    private static double MinutesInSession => (WallClock.UtcNow - GameTime.start_game_time).TotalMinutes;

    public static QLAdUtils getInstance() => getInstance("AdUtils");

    /// <summary>Stamps the clock of the last full-screen ad.</summary>
    public static void LogIntersCloseTime() => Pacing.m_LastTimeShowInter = MyUtils.GetCurrentTimeInSeconds();

    public static void LogWatchRewardTime() => Pacing.m_LastTimeShowReward = MyUtils.GetCurrentTimeInSeconds();

    public static void LogPauseTime() => Pacing.m_lastTimePauseGame = MyUtils.GetCurrentTimeInSeconds();

    /// <summary>The API level in the system's description, or 0 where it names none.</summary>
    public static int GetAndroidSDKVersion()
    {
        string description = IDevice.Current.OperatingSystem;
        var match = ApiLevel().Match(description);
        if (!match.Success)
            return 0;
        int level = int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture);
        Log.Info($"os {description} android api level {level}");
        return level;
    }

    // A stamp in the future, as after the clock was set back, holds nothing up.
    private static bool IsWithin(int seconds, double stamp) =>
        MyUtils.GetCurrentTimeInSeconds() - stamp is > 0 and var passed && passed < seconds;

    private static void Announce(string stateChange) =>
        NotificationCenter.DefaultCenter.PostNotification(ApplicationManager.getInstance(), stateChange);

    private static Dictionary<string, object> WithMediation(Dictionary<string, object>? logData)
    {
        logData ??= [];
        logData["mediation"] = AdMediationMgr.GetMediationType();
        return logData;
    }

    private static Dictionary<string, object> WithInternet(Dictionary<string, object> logData)
    {
        logData["internet"] = MyUtils.CheckInternet() ? 1 : 0;
        return logData;
    }

    [GeneratedRegex("API-([0-9]{2})")]
    private static partial Regex ApiLevel();
}

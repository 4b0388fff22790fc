using System.Globalization;

namespace Scoopcast.Game;

// Unix time, durations as text, and repeating time frames.
public static partial class MyUtils
{
    private const int SecondsInMinute = 60;
    private const int MinutesInHour = 60;
    private const int HoursInDay = 24;
    private const int SecondsInHour = SecondsInMinute * MinutesInHour;
    private const int MinutesInDay = MinutesInHour * HoursInDay;

    // A day-long offer still reads "24h0m"; days are shown from the 25th hour on.
    private const int SecondsShownAsDays = (HoursInDay + 1) * SecondsInHour;

    private static readonly DateTime Year2000 = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static double GetCurrentTimeInSeconds() => (WallClock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static double GetCurrentTimeInMilliseconds() => (WallClock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>The local time of a moment given in milliseconds since the epoch.</summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        WallClock.ToLocal(DateTime.UnixEpoch.AddMilliseconds(Math.Round(unixTimeStamp, MidpointRounding.AwayFromZero)));

    /// <summary>Seconds as "01:05"; the minutes have no cap.</summary>
    public static string ConvertSecondsToTime(float timer) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{MathF.Floor(timer / SecondsInMinute):00}:{MathF.Floor(timer % SecondsInMinute):00}"
        );

    /// <summary>"5h" or "2d 2h".</summary>
    public static string FormatTimeHours(int hours) =>
        hours < HoursInDay ? $"{hours}h" : $"{hours / HoursInDay}d {hours % HoursInDay}h";

    /// <summary>"45m" or "2h5m".</summary>
    public static string FormatTimeMinutes(int mins) =>
        mins < MinutesInHour ? $"{mins}m" : $"{mins / MinutesInHour}h{mins % MinutesInHour}m";

    /// <summary>"0m5s" or "1h2m5s".</summary>
    public static string FormatTimeSeconds(int seconds) =>
        (seconds >= SecondsInHour ? $"{seconds / SecondsInHour}h" : "")
        + $"{seconds / SecondsInMinute % MinutesInHour}m{seconds % SecondsInMinute}s";

    /// <summary>The two largest units of a duration: "10m0s", "1h0m" or "1d 1h".</summary>
    public static string FormatTimeSecondsSimple(int seconds) =>
        seconds switch
        {
            >= SecondsShownAsDays => FormatTimeHours(seconds / SecondsInHour),
            >= SecondsInHour => FormatTimeMinutes(seconds / SecondsInMinute),
            _ => FormatTimeSeconds(seconds),
        };

    /// <summary>"59m", "1h1m" or "1d 1h".</summary>
    public static string FormatTimeDayOrHour(int mins) =>
        mins < MinutesInDay ? FormatTimeMinutes(mins) : FormatTimeHours(mins / MinutesInHour);

    /// <summary>The minutes in a duration such as "3d", "1.5h" or "90m"; 0 for anything else.</summary>
    public static int ParseTime(string? timeString) =>
        (int)(
            SplitDuration(timeString) switch
            {
                (var days, 'd') => days * HoursInDay * MinutesInHour,
                (var hours, 'h') => hours * MinutesInHour,
                (var minutes, 'm') => minutes,
                _ => 0,
            }
        );

    /// <summary>The seconds in a duration such as "3d", "2h", "90m" or "45s"; 0 for anything else.</summary>
    public static int ParseTimeToSecond(string? timeString) =>
        (int)(
            SplitDuration(timeString) switch
            {
                (var days, 'd') => days * HoursInDay * MinutesInHour * SecondsInMinute,
                (var hours, 'h') => hours * SecondsInHour,
                (var minutes, 'm') => minutes * SecondsInMinute,
                (var seconds, 's') => seconds,
                _ => 0,
            }
        );

    /// <summary>
    /// The frame of its day that holds a time. A boundary belongs to the earlier frame, and a time that no frame
    /// covers gets the whole day as frame 0.
    /// </summary>
    public static TimeFrame GetTimeFrame(int hourInterval, DateTime time_to_check)
    {
        var dayStart = DateTime.SpecifyKind(time_to_check.Date, DateTimeKind.Utc);
        var dayEnd = dayStart.AddDays(1).AddSeconds(-1);
        var day = $"{dayStart.Year}_{dayStart.Month}_{dayStart.Day}";
        for (int i = 0; i < WholeFrames(HoursInDay, hourInterval); i++)
        {
            var start = dayStart.AddHours(hourInterval * i);
            var next = start.AddHours(hourInterval);
            var end = next > dayEnd ? dayEnd : next;
            if (time_to_check <= end)
                return new(start, end, i, $"{day}_{i}");
        }
        return new(dayStart, dayEnd, 0, $"{day}_0");
    }

    public static string GetTimeFrameStr(int hour_interval, DateTime timeCheck) =>
        GetTimeFrame(hour_interval, timeCheck).id;

    public static string GetTimeFrameNow(int hour_interval) => GetTimeFrameStr(hour_interval, WallClock.UtcNow);

    /// <summary>The frame that holds a time, among frames counted from the start of the year 2000.</summary>
    public static TimeFrame GetTimeFrameHoursSince2000(int hoursInterval, DateTime timeToCheck)
    {
        var index = WholeFrames((int)(timeToCheck - Year2000).TotalHours, hoursInterval);
        var start = Year2000.AddHours(hoursInterval * index);
        return new(start, start.AddHours(hoursInterval), index, $"h_{index}");
    }

    /// <summary>The frame of its year that holds a time. The last one may reach into the next year.</summary>
    public static TimeFrame GetTimeFrameOfYear(int daysInterval, DateTime time_to_check)
    {
        var yearStart = new DateTime(time_to_check.Year, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var index = WholeFrames(time_to_check.DayOfYear - 1, daysInterval);
        var firstDay = index * daysInterval;
        SimpleLog.Log("Day of Year:", firstDay, firstDay + daysInterval, index);
        var start = yearStart.AddDays(firstDay);
        return new(start, start.AddDays(daysInterval), index, $"{yearStart.Year}_{index}");
    }

    private static int WholeFrames(int length, int interval) => interval == 0 ? 0 : length / interval;

    private static (float Amount, char Unit) SplitDuration(string? text) =>
        text is [.. var number, var unit]
        && float.TryParse(number, NumberStyles.Any, CultureInfo.InvariantCulture, out var amount)
            ? (amount, unit)
            : default;
}

using System.Globalization;

namespace Zephro;

/// <summary>The SDK's clock and its way of writing days.</summary>
public static class FTime
{
    public static long CurrentTimeMillis() => WallClock.Provider.GetUtcNow().ToUnixTimeMilliseconds();

    public static long CurrentTimeSec() => WallClock.Provider.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Monotonic, from an arbitrary start.</summary>
    public static long CurrentTimeNano() => WallClock.Provider.GetElapsedTime(0).Ticks * TimeSpan.NanosecondsPerTick;

    public static string DateToString(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static DateTime StringToDate(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The number of the UTC day.</summary>
    public static long DateSinceEpoch(long millis) => millis / TimeSpan.MillisecondsPerDay;

    /// <summary>Whole local calendar days from a date to today; 0 when today is not later.</summary>
    public static int DaysSince(DateTime date) => Math.Max(0, (WallClock.Now.Date - WallClock.ToLocal(date).Date).Days);
}

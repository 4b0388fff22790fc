namespace Scoopcast.Game;

/// <summary>Calendar arithmetic.</summary>
public static class DateTimeUtils
{
    private const int DaysInWeek = 7;

    /// <summary>The midnight that starts the Monday on or before the date.</summary>
    public static DateTime StartOfWeek(this DateTime dt) =>
        dt.Date.AddDays(-((dt.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek));
}

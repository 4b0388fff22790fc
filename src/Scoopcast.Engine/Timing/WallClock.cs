namespace Scoopcast.Engine;

/// <summary>The date and time of day, as the host gives them.</summary>
public static class WallClock
{
    public static TimeProvider Provider => App.Current.Options.WallClock;

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>A time of unknown kind counts as UTC.</summary>
    public static DateTime ToLocal(DateTime time) =>
        time.Kind == DateTimeKind.Local ? time : Shift(time, Zone.GetUtcOffset(AsUtc(time)), DateTimeKind.Local);

    /// <summary>A time of unknown kind counts as local.</summary>
    public static DateTime ToUtc(DateTime time) =>
        time.Kind == DateTimeKind.Utc
            ? time
            : Shift(time, -Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    private static DateTime AsUtc(DateTime time) => DateTime.SpecifyKind(time, DateTimeKind.Utc);

    private static DateTime Shift(DateTime time, TimeSpan by, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + by.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), kind);
}

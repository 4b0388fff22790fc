namespace Scoopcast.Game;

/// <summary>The two early periods of a player's life, in login days, that counts, sums and segments are cut by.</summary>
internal static class LoginDays
{
    public static bool IsInFirstThreeDays(this DBUserProperty data) => data.login_day_count <= 3;

    public static bool IsInFirstWeek(this DBUserProperty data) => data.login_day_count <= 7;
}

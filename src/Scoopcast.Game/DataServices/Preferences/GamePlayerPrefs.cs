using System.Globalization;

namespace Scoopcast.Game;

/// <summary>Typed access to the values that belong to this device. Every write reaches the disk at once.</summary>
public static partial class GamePlayerPrefs
{
    // A date is stored as its ticks with its kind in the top two bits. A local time has the ticks of its instant in UTC.
    private const int KindShift = 62;
    private const long TicksMask = (1L << KindShift) - 1;

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    /// <summary>The default when nothing is stored, but 0 when what is stored is not a number.</summary>
    public static double GetDouble(string key, double defaultValue = 0)
    {
        string text = GetString(key, defaultValue.ToString(CultureInfo.InvariantCulture));
        return double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out double value) ? value : 0;
    }

    public static void SetDouble(string key, double value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Null when nothing is stored, or nothing that is a date.</summary>
    public static DateTime? GetDate(string key)
    {
        if (!long.TryParse(GetString(key), CultureInfo.InvariantCulture, out long binary))
            return null;
        long ticks = binary & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks)
            return null;
        return (DateTimeKind)(binary >>> KindShift) switch
        {
            DateTimeKind.Unspecified => new DateTime(ticks),
            DateTimeKind.Utc => new DateTime(ticks, DateTimeKind.Utc),
            _ => WallClock.ToLocal(new DateTime(ticks, DateTimeKind.Utc)),
        };
    }

    public static void SetDate(string key, DateTime date)
    {
        long ticks = date.Kind == DateTimeKind.Local ? WallClock.ToUtc(date).Ticks : date.Ticks;
        SetString(key, DBHelper.Text(ticks | ((long)date.Kind << KindShift)));
    }

    public static void SetLastTimeNow(string key) => SetDate(key, WallClock.Now);

    /// <summary>The whole seconds since the stored date, or -1 when there is none.</summary>
    public static int CheckLastTime(string key) =>
        GetDate(key) is { Ticks: > 0 } last ? (int)(WallClock.UtcNow - WallClock.ToUtc(last)).TotalSeconds : -1;

    /// <summary>Adds an item to a list, unless it is there. The stored text starts with a comma.</summary>
    public static void SetList(string list_key, string item)
    {
        if (!IsInList(list_key, item))
            SetString(list_key, $"{GetString(list_key)},{item}");
    }

    public static bool IsInList(string list_key, string item) => GetString(list_key).Split(',').Contains(item);

    public static void ClearAll() => Preferences.DeleteAll();
}

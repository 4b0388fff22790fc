using System.Globalization;

namespace Scoopcast.Game;

// Reading colours and mission ids from text.
public static partial class MyUtils
{
    /// <summary>The colour of "RRGGBB" or "RRGGBBAA", with or without "#"; black for anything else.</summary>
    public static Color ParseColor(string? colorHTML) =>
        Color.TryParse(colorHTML?.Contains('#') == true ? colorHTML : "#" + colorHTML, out var color)
            ? color
            : Color.Black;

    /// <summary>Whether the mission <paramref name="m1"/>, an id such as "3_10", comes after <paramref name="m2"/>.</summary>
    public static bool CompareMission(string? m1, string? m2)
    {
        if (string.IsNullOrEmpty(m2))
            return true;
        if (ParseMission(m1) is { } first && ParseMission(m2) is { } second)
            return first.CompareTo(second) > 0;
        Log.Error($"The missions '{m1}' and '{m2}' cannot be compared.");
        return false;
    }

    private static (int Chapter, int Step)? ParseMission(string? id) =>
        id?.Split('_') is [var a, var b, ..]
        && int.TryParse(a, CultureInfo.InvariantCulture, out int chapter)
        && int.TryParse(b, CultureInfo.InvariantCulture, out int step)
            ? (chapter, step)
            : null;
}

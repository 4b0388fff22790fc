using System.Globalization;

namespace Scoopcast.Game;

/// <summary>Rounding and percentages of double-precision numbers.</summary>
public static class DoubleValueRound
{
    /// <summary>Rounds to <paramref name="num"/> decimals, halves to even.</summary>
    public static double roundValue(double f, int num) => Math.Round(f, num);

    public static string percentValue(double f) => (f * 100).ToString(CultureInfo.InvariantCulture) + "%";
}

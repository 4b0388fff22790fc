using System.Globalization;

namespace Scoopcast.Game;

/// <summary>Rounding and percentages of single-precision numbers.</summary>
public static class FloatValueRound
{
    /// <summary>Rounds to <paramref name="num"/> decimals, halves to even.</summary>
    public static double roundValue(float f, int num) => Math.Round(f, num);

    public static string percentValue(float f) => (f * 100).ToString(CultureInfo.InvariantCulture) + "%";
}

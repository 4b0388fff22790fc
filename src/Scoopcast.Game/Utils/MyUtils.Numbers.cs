using System.Globalization;

namespace Scoopcast.Game;

// Small numeric helpers and the colour of prices.
public static partial class MyUtils
{
    private const float PerKilo = 1f / 1024;

    public static double ConvertBytesToMb(long bytes) => bytes * PerKilo * PerKilo;

    public static double ConvertKbToMb(long kilobytes) => kilobytes * PerKilo;

    public static double MaxDouble(double x1, double x2) => x1 >= x2 ? x1 : x2;

    public static double AbsDouble(double x) => x < 0 ? -x : x;

    /// <summary>The colour of a price. It is white whether or not the player can pay.</summary>
    public static Color GetPriceColor(bool isOk) => ParseColor(GetPriceColorCode(isOk));

    /// <inheritdoc cref="GetPriceColor"/>
    public static string GetPriceColorCode(bool isOk) => "FFFFFF";

    public static string FormatPriceColor(int value, bool isOk) =>
        FormatPriceColor(value.ToString(CultureInfo.InvariantCulture), isOk);

    public static string FormatPriceColor(string value, bool isOk) => value.Colored($"'#{GetPriceColorCode(isOk)}'");
}

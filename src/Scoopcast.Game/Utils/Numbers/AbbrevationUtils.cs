using System.Collections.Immutable;
using System.Globalization;

namespace Scoopcast.Game;

/// <summary>Shortens amounts with a thousands suffix: 123456 becomes "123K".</summary>
public static class AbbrevationUtils
{
    private const int Letters = 26;
    private const int LeastDigits = 3;
    private const int NeverAbbreviate = -1;

    // Amounts below 100,000 still fit a counter, so the "K" row starts there.
    private static readonly ImmutableArray<(int Threshold, int Divisor, string Suffix)> abbrevations =
    [
        (100_000, 1_000, "K"),
        (1_000_000, 1_000_000, "M"),
        (1_000_000_000, 1_000_000_000, "B"),
    ];

    // "A" is thousands, "B" millions, and so on through "Z" and "AA" to "AZ".
    private static readonly ImmutableArray<(double Divisor, string Suffix)> abbrevations1 =
    [
        .. Enumerable
            .Range(0, 2 * Letters)
            .Select(k => (Math.Pow(1000, k + 1), (k < Letters ? "" : "A") + (char)('A' + k % Letters))),
    ];

    /// <summary>The amount in whole K, M or B, rounded down; in full below 100,000.</summary>
    public static string AbbreviateNumber(float number)
    {
        for (int row = abbrevations.Length - 1; row >= 0; row--)
        {
            var (threshold, divisor, suffix) = abbrevations[row];
            if (Math.Abs(number) >= threshold)
                return Fixed(MathF.Floor(number / divisor), 0) + suffix;
        }
        return number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The amount with a letter suffix, within a budget of digits.</summary>
    /// <param name="deci">The most decimals to show.</param>
    /// <param name="deci_active">Amounts below ten to this power are written in full; -1 never abbreviates.</param>
    /// <param name="number_limit">The most digits to show, at least three.</param>
    public static string AbbreviateNumber(double number, int deci = 0, int deci_active = 4, int number_limit = 3)
    {
        if (deci_active == NeverAbbreviate)
            return Fixed(number, deci);
        if (Math.Abs(number) < Math.Pow(10, deci_active))
            return Fixed(number, 0);

        var digits = Math.Max(number_limit, LeastDigits);
        for (int row = abbrevations1.Length - 1; row >= 0; row--)
        {
            var (divisor, suffix) = abbrevations1[row];
            if (Math.Abs(number) >= divisor)
                return WithinBudget(number / divisor, deci, digits) + suffix;
        }
        return WithinBudget(number, deci, digits);
    }

    private static string WithinBudget(double value, int decimals, int digits)
    {
        var wholeDigits = Math.Abs(value) switch
        {
            >= 100 => 3,
            >= 10 => 2,
            _ => 1,
        };
        return Fixed(value, Math.Min(decimals, digits - wholeDigits));
    }

    private static string Fixed(double value, int decimals) =>
        value.ToString("F" + Math.Max(decimals, 0), CultureInfo.InvariantCulture);
}

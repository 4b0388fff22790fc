using System.Collections.Immutable;
using System.Globalization;

namespace Scoopcast.Game;

/// <summary>Formats numbers for labels that change many times a second. A call allocates its result and no more.</summary>
public static class NumberHelper
{
    private const string twoDotsString = ":";
    private const string periodString = ".";
    private const string whiteSpaceString = "";
    private const string dashString = "-";
    private const string zeroString = "0";
    private const string slashString = "/";
    private const string crossString = "+";
    private const string enemiesString = "Enemies";

    private const int CachedNumbers = 1000;
    private const int LongestClock = 3600;
    private const int MostEnemies = 990;

    // One suffix for each power of a thousand: K, M, B, T, then AA, BB and so on to TT.
    private static readonly ImmutableArray<string> numExponentialTable =
    [
        "K",
        "M",
        "B",
        "T",
        .. Enumerable.Range('A', 20).Select(letter => new string((char)letter, 2)),
    ];

    private static readonly Lazy<ImmutableArray<string>> optimizedNumberToStringArray = new(() =>
        [.. Enumerable.Range(0, CachedNumbers).Select(number => number.ToString(CultureInfo.InvariantCulture))]
    );

    /// <summary>Builds the digit cache now, so that no label pays for it later.</summary>
    public static void InitializeToString() => _ = optimizedNumberToStringArray.Value;

    /// <summary>The cached text of 0 to 999; empty for any other number.</summary>
    public static string GetNumberOptimized(int number) =>
        number is >= 0 and < CachedNumbers ? optimizedNumberToStringArray.Value[number] : "";

    /// <inheritdoc cref="FormatNumber"/>
    public static string ToStringScientific(float number, bool roundNumber = false, bool haveDecimals = true) =>
        FormatNumber(number, roundNumber, haveDecimals);

    /// <inheritdoc cref="FormatNumberToTime"/>
    public static string NumberToStringScientific(float number) => FormatNumberToTime(number);

    public static string EnemiesNumberToStringScientific(int number) => FormatEnemiesNumber(number);

    public static string FPSToStringScientific(int current, int target) => FormatFPSNumber(current, target);

    /// <summary>The whole number below 1000; above it "1.23K", with the decimals cut rather than rounded.</summary>
    public static string FormatNumber(float num, bool roundNumber = false, bool haveDecimals = true)
    {
        if (!float.IsFinite(num))
            return "";
        var whole = roundNumber ? MathF.Round(num) : MathF.Floor(num);
        var size = Math.Abs(whole);
        var sign = whole < 0 ? dashString : "";
        if (size < CachedNumbers)
            return sign + GetNumberOptimized((int)size);

        var thousands = (int)MathF.Log10(size) / 3;
        var scaled = size / MathF.Pow(10, thousands * 3);
        var quotient = (int)scaled;
        var suffix = numExponentialTable[thousands - 1];
        if (!haveDecimals)
            return string.Concat(sign, GetNumberOptimized(quotient), whiteSpaceString, suffix);

        var hundredths = (int)((scaled - quotient) * 100);
        return string.Concat([
            sign,
            GetNumberOptimized(quotient),
            periodString,
            Padding(hundredths),
            GetNumberOptimized(hundredths),
            whiteSpaceString,
            suffix,
        ]);
    }

    /// <summary>Seconds as "MM:SS", at most an hour.</summary>
    public static string FormatNumberToTime(float num)
    {
        var (minutes, seconds) = Math.DivRem((int)Math.Clamp(num, 0, LongestClock), 60);
        return string.Concat([
            Padding(minutes),
            GetNumberOptimized(minutes),
            twoDotsString,
            Padding(seconds),
            GetNumberOptimized(seconds),
        ]);
    }

    public static string FormatEnemiesNumber(int num) =>
        string.Concat(
            enemiesString + twoDotsString + whiteSpaceString,
            GetNumberOptimized(Math.Min(num, MostEnemies)),
            num < MostEnemies ? "" : crossString
        );

    public static string FormatFPSNumber(int current, int target) =>
        GetNumberOptimized(current) + slashString + GetNumberOptimized(target);

    private static string Padding(int twoDigits) => twoDigits < 10 ? zeroString : "";
}

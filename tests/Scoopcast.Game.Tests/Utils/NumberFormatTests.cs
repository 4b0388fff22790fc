/*
 * Pins the exact text of the game's number shorteners and the results of the formula compiler
 * through tables of inputs and expected outputs. The shorteners differ in threshold, rounding and
 * suffixes, so each has its own table.
 */
namespace Scoopcast.Game.Tests;

public class NumberFormatTests
{
    /// <summary>
    /// Shortened amounts are floored: 999,999 gives 999K and -123,456 gives -124K.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    [InlineData(999_999, "999K")]
    [InlineData(123_456_789, "123M")]
    [InlineData(5e12, "5000B")]
    [InlineData(-1500, "-1500")]
    [InlineData(-123_456, "-124K")]
    public void AmountsAreShortenedFromAHundredThousand(float amount, string text) =>
        Assert.Equal(text, AbbrevationUtils.AbbreviateNumber(amount));

    /// <summary>
    /// With 2 decimals and 4 digits, 12.345678 becomes 12.35 but 123.456789 only 123.5. Rounding up
    /// does not move on to the next letter, hence 1000A, and a from of -1 turns suffixes off.
    /// </summary>
    [Theory]
    [InlineData(9999, 0, 4, 3, "9999")]
    [InlineData(999_999, 0, 4, 3, "1000A")]
    [InlineData(1_234_567, 2, 4, 4, "1.23B")]
    [InlineData(12_345_678, 2, 4, 4, "12.35B")]
    [InlineData(123_456_789, 2, 4, 4, "123.5B")]
    [InlineData(2e81, 0, 4, 3, "2AA")]
    [InlineData(12.34, 2, 1, 3, "12.3")]
    [InlineData(1_234_567, 2, -1, 3, "1234567.00")]
    public void LetterSuffixesKeepToTheirDigitBudget(double amount, int decimals, int from, int digits, string text) =>
        Assert.Equal(text, AbbrevationUtils.AbbreviateNumber(amount, decimals, from, digits));

    /// <summary>
    /// Rounding takes 2.5 to the even 2, and 999.6 to 1000 before the suffix is chosen. Decimals
    /// are cut instead: the float nearest to 1.05 lies just below it, so 1050 gives 1.04K.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, "0")]
    [InlineData(-5, true, false, "-5")]
    [InlineData(2.5, true, false, "2")]
    [InlineData(999.6, true, false, "1K")]
    [InlineData(1005, false, true, "1.00K")]
    [InlineData(1050, false, true, "1.04K")]
    [InlineData(999_999, false, true, "999.99K")]
    [InlineData(-2500, false, true, "-2.50K")]
    [InlineData(2.5e15, false, false, "2AA")]
    public void CountersCutTheirDecimals(float number, bool round, bool decimals, string text) =>
        Assert.Equal(text, NumberHelper.ToStringScientific(number, round, decimals));

    [Fact]
    public void ClocksAndSmallCountersStayInRange()
    {
        Assert.Equal("01:05", NumberHelper.NumberToStringScientific(65.7f));
        Assert.Equal("60:00", NumberHelper.NumberToStringScientific(4000));
        Assert.Equal("Enemies:5", NumberHelper.EnemiesNumberToStringScientific(5));
        Assert.Equal("Enemies:990+", NumberHelper.EnemiesNumberToStringScientific(1200));
        Assert.Equal("/60", NumberHelper.FPSToStringScientific(1200, 60));
    }

    /// <summary>
    /// 6 and 4 bind to speed and n2 in the order of the names, and operators of equal rank run left
    /// to right: 6*4*1/3 is 24/3.
    /// </summary>
    [Theory]
    [InlineData("2+3*2^3", 26)]
    [InlineData("8-2-1", 5)]
    [InlineData(" speed * n2*1/3", 8)]
    [InlineData("1.5*(speed-n2)", 3)]
    [InlineData("100000*100000", 1e10)]
    [InlineData("10", 10)]
    public void FormulasFollowSchoolArithmetic(string text, double result) =>
        Assert.Equal(result, FormulaCompiler.Compile(text, ["speed", "n2"])(6, 4), 9);

    [Theory]
    [InlineData("")]
    [InlineData("1+")]
    [InlineData("(1")]
    public void ABrokenFormulaDoesNotCompile(string text) =>
        Assert.Throws<FormatException>(() => FormulaCompiler.Compile(text, []));
}

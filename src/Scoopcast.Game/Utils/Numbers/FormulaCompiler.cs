using System.Globalization;
using System.Text.RegularExpressions;
using NCalc;
using NCalc.Exceptions;
using NCalc.Factories;

namespace Scoopcast.Game;

/// <summary>Compiles arithmetic over named parameters: numbers, + - * /, ^ as power, and parentheses.</summary>
internal static partial class FormulaCompiler
{
    /// <exception cref="FormatException">The text is no formula.</exception>
    public static Formula Compile(string text, IReadOnlyList<string> names)
    {
        var expression = Parse(text);
        return values =>
        {
            for (int i = 0; i < names.Count; i++)
                expression.Parameters[names[i]] = values[i];
            return Convert.ToDouble(expression.Evaluate(), CultureInfo.InvariantCulture);
        };
    }

    private static Expression Parse(string text)
    {
        // The library reads ^ as exclusive-or, and lets a product of whole numbers wrap around at 32 bits.
        var source = WholeNumber().Replace(text, "$0.0").Replace("^", "**");
        try
        {
            return new Expression(LogicalExpressionFactory.Create(source));
        }
        catch (NCalcException error)
        {
            throw new FormatException($"\"{text}\" is not a formula.", error);
        }
    }

    [GeneratedRegex(@"(?<![\w.])\d+(?![\w.])")]
    private static partial Regex WholeNumber();
}

/*
 * Upper-cases the first character by invariant rules, keeps the rest, and turns null into "".
 */
namespace Scoopcast.Game;

/// <summary>Capitalises texts.</summary>
public static class StringCase
{
    public static string FirstCharToUpper(this string? input) =>
        string.IsNullOrEmpty(input) ? "" : char.ToUpperInvariant(input[0]) + input[1..];
}

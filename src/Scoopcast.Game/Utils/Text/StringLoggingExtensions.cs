/*
 * Each method returns a new string with one tag pair around the message, so chained calls nest,
 * the last outermost.
 */
namespace Scoopcast.Game;

/// <summary>Wraps a log line in rich-text tags.</summary>
public static class StringLoggingExtensions
{
    /// <summary>
    /// The member's name becomes the tag's value, so renaming one changes the output.
    /// </summary>
    public static string Colored(this string message, Colors color) => message.Colored(color.ToString());

    /// <summary>
    /// The code goes in verbatim; FormatPriceColor passes "'#FFFFFF'", quotes and # included.
    /// </summary>
    public static string Colored(this string message, string colorCode) => $"<color={colorCode}>{message}</color>";

    public static string Sized(this string message, int size) => $"<size={size}>{message}</size>";

    public static string Bold(this string message) => $"<b>{message}</b>";

    public static string Italics(this string message) => $"<i>{message}</i>";
}

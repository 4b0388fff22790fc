using System.Buffers;
using System.Globalization;
using System.Text;

namespace Scoopcast.Engine;

/// <summary>
/// What a log line or an exception may say of text that comes from outside the game, such as a server's reply: a short
/// piece of it, on one line, with every character that a reader or a terminal would act on written out instead.
/// </summary>
public static class OutsideText
{
    /// <summary>The characters of a quote, unless its caller asks for another length.</summary>
    public const int QuoteLength = 200;

    // A character of UTF-8 takes at most four bytes.
    private const int MostBytesPerCharacter = 4;

    // Control characters, and the two separators that some readers break lines at.
    private static readonly SearchValues<char> Unprintable = SearchValues.Create([
        .. Enumerable.Range(0, 0x20).Select(code => (char)code),
        .. Enumerable.Range(0x7F, 0x21).Select(code => (char)code),
        '\u2028',
        '\u2029',
    ]);

    /// <summary>At most <paramref name="length"/> characters of the text, escaped, and its length if it was cut.</summary>
    public static string Quote(string? text, int length = QuoteLength) => Escape(Cut(text ?? "", length));

    /// <summary>The text if it has at most <paramref name="length"/> characters; else that many, and its length.</summary>
    public static string Cut(string text, int length) =>
        text.Length <= length
            ? text
            : string.Create(CultureInfo.InvariantCulture, $"{Start(text, length)}… ({text.Length} characters)");

    /// <summary>A quote of the start of a body of bytes read as UTF-8, and its length if it was cut.</summary>
    /// <param name="wholeLength">The length of the whole body, when only its start is at hand.</param>
    public static string Quote(ReadOnlySpan<byte> utf8, long? wholeLength = null)
    {
        var start = utf8[..Math.Min(utf8.Length, QuoteLength * MostBytesPerCharacter)];
        string text = Encoding.UTF8.GetString(start).TrimStart('\uFEFF');
        long whole = Math.Max(wholeLength ?? 0, utf8.Length);
        return start.Length == whole && text.Length <= QuoteLength
            ? Escape(text)
            : Escape(string.Create(CultureInfo.InvariantCulture, $"{Start(text, QuoteLength)}… ({whole} bytes)"));
    }

    /// <summary>The text with each control character written as an escape: one line, which shows as it is.</summary>
    public static string Escape(string text)
    {
        int first = text.AsSpan().IndexOfAny(Unprintable);
        if (first < 0)
            return text;
        var escaped = new StringBuilder(text.Length + 16).Append(text, 0, first);
        foreach (char character in text.AsSpan(first))
        {
            if (!Unprintable.Contains(character))
                escaped.Append(character);
            else if (Named(character) is { } name)
                escaped.Append('\\').Append(name);
            else
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}");
        }
        return escaped.ToString();
    }

    private static char? Named(char character) =>
        character switch
        {
            '\n' => 'n',
            '\r' => 'r',
            '\t' => 't',
            _ => null,
        };

    // A character written as two halves is kept or cut whole.
    private static string Start(string text, int length)
    {
        int cut = Math.Min(text.Length, length);
        return text[..(cut > 0 && char.IsHighSurrogate(text[cut - 1]) ? cut - 1 : cut)];
    }
}

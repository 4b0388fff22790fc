using System.Buffers;
using System.Text;
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>The game's typeface, and the system's others for the characters that it lacks.</summary>
internal sealed class FontBook : IDisposable
{
    private const string Family = "Quicksand";
    private const float ItalicSkew = -0.2f;

    private readonly SKTypeface main = Content.Find("fonts/Quicksand-Bold.ttf") is { } packaged
        ? SKTypeface.FromFile(packaged)
        : SKTypeface.FromFamilyName(Family, SKFontStyle.Bold);

    // Per character: the typeface that draws it, or null where none does.
    private readonly Dictionary<int, SKTypeface?> faces = [];

    // Even its bold is thin beside five-unit outlines.
    private readonly SKFont font = new()
    {
        Embolden = true,
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    public static FontBook Current => App.State<FontBook>();

    /// <summary>The shared builder of text blobs, which starts afresh once it has built one.</summary>
    public SKTextBlobBuilder Blobs { get; } = new();

    /// <summary>The shared font, good until the next call.</summary>
    public SKFont Font(SKTypeface face, float size, bool italic = false)
    {
        (font.Typeface, font.Size, font.SkewX) = (face, size, italic ? ItalicSkew : 0);
        return font;
    }

    /// <summary>How many characters from the start of <paramref name="text"/> one typeface draws.</summary>
    public int TakeRun(ReadOnlySpan<char> text, out SKTypeface face)
    {
        Rune.DecodeFromUtf16(text, out var rune, out int length);
        face = FaceFor(rune);
        while (length < text.Length)
        {
            Rune.DecodeFromUtf16(text[length..], out rune, out int more);
            if (FaceFor(rune) != face)
                break;
            length += more;
        }
        return length;
    }

    public float Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        while (!text.IsEmpty)
        {
            int length = TakeRun(text, out var face);
            width += Font(face, size).MeasureText(text[..length]);
            text = text[length..];
        }
        return width;
    }

    /// <summary>The characters of <paramref name="text"/> that some typeface draws; the others would show as boxes.</summary>
    public string Drawable(string text)
    {
        var drawn = new StringBuilder(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            var status = Rune.DecodeFromUtf16(rest, out var rune, out int length);
            if (status == OperationStatus.Done && Drawer(rune) is not null)
                drawn.Append(rest[..length]);
            rest = rest[length..];
        }
        return drawn.ToString();
    }

    public void Dispose()
    {
        font.Dispose();
        Blobs.Dispose();
    }

    private SKTypeface FaceFor(Rune rune) => Drawer(rune) ?? main;

    private SKTypeface? Drawer(Rune rune)
    {
        if (faces.TryGetValue(rune.Value, out var known))
            return known;
        return faces[rune.Value] =
            Draws(main, rune) ? main
            : SKFontManager.Default.MatchCharacter(Family, SKFontStyle.Bold, null, rune.Value) is { } other
            && Draws(other, rune)
                ? other
            : null;
    }

    private bool Draws(SKTypeface face, Rune rune) => Font(face, 12).ContainsGlyph(rune.Value);
}

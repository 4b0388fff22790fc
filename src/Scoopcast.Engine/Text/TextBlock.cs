using System.Runtime.InteropServices;
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>Styled text broken into lines at one font size.</summary>
/// <remarks>
/// A label lays out its text again whenever a score or a timer changes it, so each label keeps one block and its two
/// lists, and lays it out anew in place.
/// </remarks>
internal sealed class TextBlock
{
    private const float LineHeight = 1.2f;

    // Half the height of a capital: with the baseline this far below the middle, a line looks centred.
    private const float BaselineDrop = 0.35f;

    private readonly List<Piece> pieces = [];
    private readonly List<TextLine> lines = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    private ref TextLine Last => ref CollectionsMarshal.AsSpan(lines)[^1];

    /// <summary>Breaks the spans into lines at <paramref name="fontSize"/>, in place of what the block held.</summary>
    public void Lay(ReadOnlySpan<(string Text, TextStyle Style)> spans, float fontSize, float wrapWidth)
    {
        pieces.Clear();
        lines.Clear();
        lines.Add(default);
        FontSize = fontSize;
        int word = 0;
        foreach (var (text, style) in spans)
        {
            for (int start = 0; start < text.Length; )
            {
                int end = text.AsSpan(start).IndexOfAny(' ', '\n') is >= 0 and var found ? start + found : text.Length;
                Cut(text, start, end, style);
                start = end + 1;
                if (end == text.Length)
                    break;
                word = Flush(word, wrapWidth);
                if (text[end] == '\n')
                    lines.Add(new TextLine(pieces.Count));
                else
                    Last.PendingSpace += FontBook.Current.Measure(" ", fontSize * style.Scale);
            }
        }
        Flush(word, wrapWidth);

        var size = Vector2.Zero;
        foreach (var line in lines)
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + HeightOf(line) * LineHeight);
        Size = size;
    }

    /// <summary>
    /// Adds the glyphs to <paramref name="runs"/>, with the block's upper left corner at the origin and each line
    /// aligned within its width. Neighbouring pieces of one style share a blob, and so one draw.
    /// </summary>
    public void Shape(float alignX, List<(SKTextBlob Blob, TextStyle Style)> runs)
    {
        var builder = FontBook.Current.Blobs;
        TextStyle? building = null;
        Span<ushort> buffer = stackalloc ushort[256];
        float top = 0;
        foreach (var line in lines)
        {
            float height = HeightOf(line);
            var origin = new SKPoint((Size.X - line.Width) * alignX, top + height * (LineHeight / 2 + BaselineDrop));
            for (int i = line.First; i < line.First + line.Count; i++)
            {
                var piece = pieces[i];
                if (building is { } style && style != piece.Style)
                    Build(builder, style, runs);
                var font = FontBook.Current.Font(piece.Face, FontSize * piece.Style.Scale, piece.Style.Italic);
                var text = piece.Text.Span;
                int count = font.CountGlyphs(text);
                if (count == 0)
                    continue;
                var glyphs = count <= buffer.Length ? buffer[..count] : new ushort[count];
                font.GetGlyphs(text, glyphs);
                builder.AddRun(glyphs, font, origin + new SKPoint(piece.X, 0));
                building = piece.Style;
            }
            top += height * LineHeight;
        }
        if (building is { } last)
            Build(builder, last, runs);
    }

    private static void Build(SKTextBlobBuilder builder, TextStyle style, List<(SKTextBlob, TextStyle)> runs)
    {
        if (builder.Build() is { } blob)
            runs.Add((blob, style));
    }

    private float HeightOf(in TextLine line)
    {
        float scale = line.Count == 0 ? 1 : 0;
        for (int i = line.First; i < line.First + line.Count; i++)
            scale = Math.Max(scale, pieces[i].Style.Scale);
        return FontSize * scale;
    }

    /// <summary>Adds the pieces of one word, a piece for each typeface that it needs.</summary>
    private void Cut(string text, int start, int end, TextStyle style)
    {
        var fonts = FontBook.Current;
        while (start < end)
        {
            var rest = text.AsSpan(start, end - start);
            int length = fonts.TakeRun(rest, out var face);
            float width = fonts.Font(face, FontSize * style.Scale).MeasureText(rest[..length]);
            pieces.Add(new Piece(text.AsMemory(start, length), style, face, width));
            start += length;
        }
    }

    /// <summary>Places the pieces from <paramref name="word"/> on, on this line or a new one, and gives where the next word starts.</summary>
    private int Flush(int word, float wrapWidth)
    {
        if (word == pieces.Count)
            return word;
        float width = 0;
        for (int i = word; i < pieces.Count; i++)
            width += pieces[i].Width;
        if (Last.Count > 0 && Last.Width + Last.PendingSpace + width > wrapWidth)
            lines.Add(new TextLine(word));
        ref var line = ref Last;
        line.Width += line.PendingSpace;
        line.PendingSpace = 0;
        for (int i = word; i < pieces.Count; i++)
        {
            pieces[i] = pieces[i] with { X = line.Width };
            line.Width += pieces[i].Width;
        }
        line.Count = pieces.Count - line.First;
        return pieces.Count;
    }

    private readonly record struct Piece(
        ReadOnlyMemory<char> Text,
        TextStyle Style,
        SKTypeface Face,
        float Width,
        float X = 0
    );

    /// <summary>The pieces from <see cref="First"/> on that one line holds.</summary>
    private record struct TextLine(int First)
    {
        public int Count;
        public float Width;
        public float PendingSpace;
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>Styled text broken into lines at one font size.</summary>
/// <remarks>A label lays out its text again whenever a score or a timer changes it, so this keeps to two lists.</remarks>
internal sealed class TextBlock
{
    private const float LineHeight = 1.2f;

    // Half the height of a capital: with the baseline this far below the middle, a line looks centred.
    private const float BaselineDrop = 0.35f;

    private readonly List<Piece> pieces = [];
    private readonly List<TextLine> lines = [default];

    public TextBlock(ReadOnlySpan<(string Text, TextStyle Style)> spans, float fontSize, float wrapWidth)
    {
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

    public float FontSize { get; }

    public Vector2 Size { get; }

    private ref TextLine Last => ref CollectionsMarshal.AsSpan(lines)[^1];

    /// <summary>The glyphs, with the block's upper left corner at the origin and each line aligned within its width.</summary>
    public List<(SKTextBlob Blob, TextStyle Style)> Shape(float alignX)
    {
        var runs = new List<(SKTextBlob, TextStyle)>(pieces.Count);
        float top = 0;
        foreach (var line in lines)
        {
            float height = HeightOf(line);
            var origin = new SKPoint((Size.X - line.Width) * alignX, top + height * (LineHeight / 2 + BaselineDrop));
            for (int i = line.First; i < line.First + line.Count; i++)
            {
                var piece = pieces[i];
                var font = FontBook.Current.Font(piece.Face, FontSize * piece.Style.Scale, piece.Style.Italic);
                if (SKTextBlob.Create(piece.Text.Span, font, origin + new SKPoint(piece.X, 0)) is { } blob)
                    runs.Add((blob, piece.Style));
            }
            top += height * LineHeight;
        }
        return runs;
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

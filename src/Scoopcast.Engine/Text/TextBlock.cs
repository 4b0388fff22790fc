using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>Styled text broken into lines at one font size.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.2f;

    // Half the height of a capital: with the baseline this far below the middle, a line looks centred.
    private const float BaselineDrop = 0.35f;

    private readonly List<TextLine> lines = [new()];

    public TextBlock(List<(string Text, TextStyle Style)> spans, float fontSize, float wrapWidth)
    {
        FontSize = fontSize;
        var word = new List<Piece>();
        foreach (var (text, style) in spans)
        {
            for (int start = 0; start < text.Length; )
            {
                int end = text.IndexOfAny([' ', '\n'], start) is >= 0 and var found ? found : text.Length;
                Cut(text[start..end], style, word);
                start = end + 1;
                if (end == text.Length)
                    break;
                Flush(word, wrapWidth);
                if (text[end] == '\n')
                    lines.Add(new TextLine());
                else
                    lines[^1].PendingSpace += FontBook.Current.Measure(" ", fontSize * style.Scale);
            }
        }
        Flush(word, wrapWidth);
        Size = new Vector2(lines.Max(line => line.Width), lines.Sum(line => HeightOf(line) * LineHeight));
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>The glyphs, with the block's upper left corner at the origin and each line aligned within its width.</summary>
    public List<(SKTextBlob Blob, TextStyle Style)> Shape(float alignX)
    {
        var runs = new List<(SKTextBlob, TextStyle)>();
        float top = 0;
        foreach (var line in lines)
        {
            float height = HeightOf(line);
            var origin = new SKPoint((Size.X - line.Width) * alignX, top + height * (LineHeight / 2 + BaselineDrop));
            foreach (var piece in line.Pieces)
            {
                var font = FontBook.Current.Font(piece.Face, FontSize * piece.Style.Scale, piece.Style.Italic);
                if (SKTextBlob.Create(piece.Text, font, origin + new SKPoint(piece.X, 0)) is { } blob)
                    runs.Add((blob, piece.Style));
            }
            top += height * LineHeight;
        }
        return runs;
    }

    private float HeightOf(TextLine line) =>
        FontSize * (line.Pieces.Count == 0 ? 1 : line.Pieces.Max(piece => piece.Style.Scale));

    private void Cut(string text, TextStyle style, List<Piece> word)
    {
        var fonts = FontBook.Current;
        while (text != "")
        {
            int length = fonts.TakeRun(text, out var face);
            float width = fonts.Font(face, FontSize * style.Scale).MeasureText(text.AsSpan(0, length));
            word.Add(new Piece(text[..length], style, face, width));
            text = text[length..];
        }
    }

    private void Flush(List<Piece> word, float wrapWidth)
    {
        if (word.Count == 0)
            return;
        var line = lines[^1];
        if (line.Pieces.Count > 0 && line.Width + line.PendingSpace + word.Sum(piece => piece.Width) > wrapWidth)
            lines.Add(line = new TextLine());
        line.Width += line.PendingSpace;
        line.PendingSpace = 0;
        foreach (var piece in word)
        {
            line.Pieces.Add(piece with { X = line.Width });
            line.Width += piece.Width;
        }
        word.Clear();
    }

    private readonly record struct Piece(string Text, TextStyle Style, SKTypeface Face, float Width, float X = 0);

    private sealed class TextLine
    {
        public List<Piece> Pieces { get; } = [];
        public float Width { get; set; }
        public float PendingSpace { get; set; }
    }
}

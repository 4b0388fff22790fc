using System.Runtime.InteropServices;
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>Which sides of a <see cref="Label"/> follow its text.</summary>
public enum AutoSize
{
    None,

    /// <summary>The text wraps at the node's width, and the node is as high as the lines.</summary>
    Height,

    /// <summary>The node is as large as the text, up to <see cref="Label.MaxWidth"/>; as a row needs.</summary>
    Both,
}

/// <summary>Text that wraps and then shrinks to fit its rectangle. A side of size zero sets no limit.</summary>
public sealed class Label(string text = "", float fontSize = 26) : Graphic, ILayout
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShrink = 0.45f;
    private const float BoldStroke = 0.04f;

    private readonly TextBlock block = new();
    private readonly List<(SKTextBlob Blob, TextStyle Style)> runs = [];
    private Request? request;
    private bool isShaped;

    // Counts the times that the glyphs were made, so that a look tells when they changed.
    private int shapes;
    private Look look;
    private int lookSince;
    private Sprite? still;

    public string Text { get; set; } = text;

    public float FontSize { get; set; } = fontSize;

    /// <summary>Reads the tags of <see cref="RichText"/>. Leave it off for anything that the player typed.</summary>
    public bool Rich { get; set; }

    /// <summary>The label's own shades for colour names in its markup. Other names keep their usual colours.</summary>
    public IReadOnlyDictionary<string, Color>? NamedColors { get; set; }

    /// <summary>Off: only a line break in the text starts a new line.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Where the text sits in the rectangle, as an <see cref="Anchor"/> point.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public AutoSize AutoSize { get; set; }

    /// <summary>With <see cref="AutoSize.Both"/>, the width at which the text wraps or shrinks; 0 for none.</summary>
    public float MaxWidth { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>How far the outline reaches beyond the letters, as a part of the font size.</summary>
    public float OutlineWeight { get; set; }

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => Rich ? RichText.Strip(Text) : Text;

    /// <summary>The room that the text takes as it is now drawn.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    private Vector2 Limit =>
        AutoSize switch
        {
            AutoSize.Both => new Vector2(MaxWidth, 0),
            AutoSize.Height => new Vector2(Node.Width, 0),
            _ => Node.Size,
        };

    private TextBlock Block
    {
        get
        {
            var wanted = new Request(Text, FontSize, Rich, NamedColors, Wrap, Limit, Align.X);
            if (wanted == request)
                return block;
            ReleaseGlyphs();
            Fit(block, (request = wanted).Value);
            return block;
        }
    }

    public Label Colored(Color color)
    {
        Color = color;
        return this;
    }

    public Label Aligned(Vector2 align)
    {
        Align = align;
        return this;
    }

    /// <summary>Makes the label one line that is as wide as its text, and shrinks at <paramref name="maxWidth"/>.</summary>
    public Label Snug(float maxWidth = 0)
    {
        (AutoSize, MaxWidth, Wrap) = (AutoSize.Both, maxWidth, false);
        return this;
    }

    void ILayout.Arrange(bool force)
    {
        if (AutoSize != AutoSize.None)
            Node.Size = AutoSize == AutoSize.Both ? TextSize : new Vector2(Node.Width, TextSize.Y);
    }

    protected internal override void Draw(Painter painter, SKRect area)
    {
        if (Text == "")
            return;
        var fitted = Block;
        if (!isShaped)
        {
            fitted.Shape(Align.X, runs);
            (isShaped, shapes) = (true, shapes + 1);
        }
        float x = area.Left + (area.Width - fitted.Size.X) * Align.X;
        float y = area.Top + (area.Height - fitted.Size.Y) * (1 - Align.Y);

        var now = new Look(shapes, Color.WithAlpha(1), OutlineColor, OutlineWeight);
        bool isFirstLook = look == default;
        if (now != look)
        {
            (look, lookSince) = (now, Time.Frame);
            ReleaseStill();
        }
        // Text is drawn from a picture of itself, as a sprite is, from the start, and again once a new look has held
        // for a while; text that keeps changing, such as a counter, is drawn afresh.
        if (still is null && (isFirstLook || painter.MayMakeStill(lookSince)))
            still = MakeStill(fitted.FontSize);
        if (still is null)
        {
            DrawText(painter.Canvas, x, y, painter, null, Alpha);
            return;
        }
        var box = still.ViewBox;
        painter.DrawSharp(
            still,
            SKRect.Create(x + box.Left, y + box.Top, box.Width, box.Height),
            Color.White.WithAlpha(Alpha)
        );
    }

    protected override void OnDestroyed()
    {
        ReleaseStill();
        ReleaseGlyphs();
    }

    /// <summary>With the painter's paints, or else with <paramref name="own"/>, unfaded by the painter.</summary>
    private void DrawText(SKCanvas canvas, float x, float y, Painter? painter, SKPaint? own, float alpha)
    {
        SKPaint Fill(Color color) => painter?.Fill(color) ?? Paint(own!, color, 0);
        SKPaint Stroke(Color color, float width) => painter?.Stroke(color, width) ?? Paint(own!, color, width);

        var fontSize = Block.FontSize;
        if (OutlineWeight > 0)
        {
            var outline = OutlineColor.WithAlpha(OutlineColor.A * alpha);
            foreach (var (blob, style) in runs)
                canvas.DrawText(blob, x, y, Stroke(outline, 2 * OutlineWeight * fontSize * style.Scale));
        }
        foreach (var (blob, style) in runs)
        {
            var color = style.Color is { } styled ? styled.WithAlpha(styled.A * alpha) : Color.WithAlpha(alpha);
            canvas.DrawText(blob, x, y, Fill(color));
            if (style.Bold)
                canvas.DrawText(blob, x, y, Stroke(color, BoldStroke * fontSize * style.Scale));
        }
    }

    /// <summary>The text as a picture, with its origin where the text starts, and room for the outline.</summary>
    private Sprite MakeStill(float fontSize)
    {
        var bounds = SKRect.Empty;
        float widest = 0;
        foreach (var (blob, style) in runs)
        {
            bounds = bounds.IsEmpty ? blob.Bounds : SKRect.Union(bounds, blob.Bounds);
            widest = MathF.Max(widest, style.Scale);
        }
        float reach = (OutlineWeight + BoldStroke) * fontSize * widest + 2;
        SKRect box = SKRectI.Ceiling(SKRect.Inflate(bounds, reach, reach), outwards: true);
        return Sprite.FromDrawing(
            "label",
            box,
            () =>
            {
                using var recorder = new SKPictureRecorder();
                var canvas = recorder.BeginRecording(SKRect.Create(box.Size));
                using var paint = new SKPaint { IsAntialias = true };
                DrawText(canvas, -box.Left, -box.Top, null, paint, 1);
                return recorder.EndRecording();
            }
        );
    }

    private static SKPaint Paint(SKPaint paint, Color color, float strokeWidth)
    {
        paint.Color = color.ToSkia();
        paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        (paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (strokeWidth, SKStrokeJoin.Round, SKStrokeCap.Round);
        return paint;
    }

    private void ReleaseStill()
    {
        still?.Dispose();
        still = null;
    }

    private static void Fit(TextBlock block, Request request)
    {
        var plain = (request.Text, TextStyle.Plain);
        var rich = request.Rich ? RichText.Parse(request.Text, request.FontSize, request.NamedColors) : null;
        ReadOnlySpan<(string, TextStyle)> spans = rich is null ? new(ref plain) : CollectionsMarshal.AsSpan(rich);
        float width = request.Limit.X > 0 ? request.Limit.X : float.MaxValue;
        float height = request.Limit.Y > 0 ? request.Limit.Y : float.MaxValue;
        for (float scale = 1; ; scale *= ShrinkStep)
        {
            block.Lay(spans, request.FontSize * scale, request.Wrap ? width : float.MaxValue);
            // The space above the first line and below the last may stick out.
            bool fits = block.Size.X <= width && block.Size.Y - block.FontSize * 0.2f <= height;
            if (fits || scale <= SmallestShrink)
                return;
        }
    }

    private void ReleaseGlyphs()
    {
        foreach (var (blob, _) in runs)
            blob.Dispose();
        runs.Clear();
        isShaped = false;
    }

    /// <summary>What a picture of the text shows, apart from how faded it is.</summary>
    private readonly record struct Look(int Shapes, Color Color, Color Outline, float OutlineWeight);

    private readonly record struct Request(
        string Text,
        float FontSize,
        bool Rich,
        IReadOnlyDictionary<string, Color>? NamedColors,
        bool Wrap,
        Vector2 Limit,
        float AlignX
    );
}

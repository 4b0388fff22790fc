/*
 * Lays out the sprites whose paths match the prefixes on one PNG sheet, with file names below
 * them. Draw works in two passes: the first gives each sprite a scale and a position, row by row,
 * and only then is the height of the sheet known. The second creates the surface and draws the
 * cells.
 */
using SkiaSharp;

namespace Scoopcast.Driver;

/// <summary>Draws sprites side by side with their names, to look at a family at once.</summary>
public static class ContactSheet
{
    private const float SheetWidth = 1500;
    private const float LargestSide = 480;
    private const float NarrowestCell = 110;
    private const float Gap = 12;
    private const float Caption = 18;

    /// <summary>Draws every sprite whose path starts with one of <paramref name="prefixes"/>.</summary>
    public static void Draw(string output, IReadOnlyList<string> prefixes)
    {
        using var art = new ArtLibrary(Content.Locate());
        // An empty list of prefixes selects every path. OfType drops the paths for which Find
        // returns null.
        var sprites = art.Paths()
            .Where(path => prefixes.Count == 0 || prefixes.Any(path.StartsWith))
            .Select(art.Find)
            .OfType<Sprite>();

        var cells = new List<(Sprite Sprite, float Scale, SKPoint At)>();
        var (x, y, rowHeight) = (Gap, Gap, 0f);
        foreach (var sprite in sprites)
        {
            // Shrinks so that the longer side is at most 480, and never enlarges: 960 × 480 gets
            // 0.5, 100 × 50 stays at 1.
            float scale = MathF.Min(1, LargestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
            float width = MathF.Max(NarrowestCell, sprite.Size.X * scale);
            // A cell that would pass the right edge opens a new row below the tallest cell of the
            // current one. The first cell always fits, since no cell is wider than 480.
            if (x + width > SheetWidth)
                (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);
            cells.Add((sprite, scale, new SKPoint(MathF.Round(x), MathF.Round(y))));
            x += width + Gap;
            rowHeight = MathF.Max(rowHeight, sprite.Size.Y * scale + Caption);
        }

        // rowHeight still holds the last row, which no wrap has added to y. Without sprites the
        // sheet is two gaps, 24 pixels, high.
        using var surface = SKSurface.Create(new SKImageInfo((int)SheetWidth, (int)(y + rowHeight + Gap)));
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 12);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var frame = new SKPaint { Color = new SKColor(0xfffdeef0) };
        surface.Canvas.Clear(new SKColor(0xffe9dfe6));
        foreach (var (sprite, scale, at) in cells)
        {
            var image = sprite.ImageAt(scale);
            surface.Canvas.DrawRect(at.X, at.Y, image.Width, image.Height, frame);
            surface.Canvas.DrawImage(image, at, SKSamplingOptions.Default);
            string name = Path.GetFileName(sprite.Name);
            // The baseline lies 13 below the image, within the 18 that the layout reserved for the
            // caption.
            surface.Canvas.DrawText(name, at.X, at.Y + image.Height + 13, SKTextAlign.Left, font, ink);
        }
        using var sheet = Sprite.FromImage("sheet", surface.Snapshot());
        AtomicFile.Write(output, sheet.EncodePng());
        Console.WriteLine($"{cells.Count} sprites in {output}");
    }
}

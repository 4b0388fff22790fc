/*
 * Parses numbers and transform lists, and builds clip paths from SVG shapes. ClipPath resolves the
 * reference and runs AddShape on each child, which follows "use" elements recursively while
 * multiplying their transforms into one matrix. Number underlies all the numeric parsing except
 * path outlines, which Skia reads, and throws on bad input.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>Reads the SVG that a rig has to understand itself: numbers, transforms and the shapes of clip paths.</summary>
internal static partial class SvgGeometry
{
    public static float[] Numbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Number)];

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. The finite check also turns away
    /// "NaN" and values too large for a float, such as "1e99".
    /// </summary>
    public static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new InvalidDataException($"'{text}' is not a number.");

    public static Matrix3x2 TransformOf(XElement element)
    {
        var matrix = Matrix3x2.Identity;
        // Without the attribute there is nothing to match, and the identity is returned.
        foreach (Match call in TransformCall().Matches(element.Attribute("transform")?.Value ?? ""))
        {
            var step = (call.Groups[1].Value, Numbers(call.Groups[2].Value)) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
                ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(
                    float.DegreesToRadians(angle),
                    new Vector2(x, y)
                ),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => throw new InvalidDataException($"A bone can't be placed by '{call.Value}'."),
            };
            // SVG applies the last call to a point first, and Matrix3x2 applies the left factor
            // first, so each new step goes on the left. With "translate(10 0) scale(2)" the point
            // (1, 0) goes to 2 and then to 12; the other order would give 22.
            matrix = step * matrix;
        }
        return matrix;
    }

    /// <summary>The area that a value such as "url(#inside)" clips to.</summary>
    public static SKPath ClipPath(SvgSheet sheet, string url)
    {
        // Trimming turns "url(#inside)" into "#inside". The owner is the sheet against which
        // references inside the clip are resolved in turn.
        var (owner, clip) = sheet.Resolve(url.Trim().TrimEnd(')').Replace("url(", ""));
        using var builder = new SKPathBuilder();
        foreach (var shape in clip.Elements())
            AddShape(builder, owner, shape, Matrix3x2.Identity);
        // The path passes to the caller, who must dispose it; RigDrawing does so for its bones'
        // clips.
        return builder.Detach();
    }

    private static void AddShape(SKPathBuilder builder, SvgSheet sheet, XElement shape, Matrix3x2 outer)
    {
        // The shape's own transform acts first, then those of the elements around it.
        var matrix = TransformOf(shape) * outer;
        if (shape.Name.LocalName == "use")
        {
            var (owner, target) = sheet.Resolve(shape.Attribute("href")?.Value ?? "#");
            // The x and y offset acts before the transform of the "use" itself: with x 5 and
            // "scale(2)", the target's origin lands at 10.
            AddShape(builder, owner, target, Matrix3x2.CreateTranslation(Size("x"), Size("y")) * matrix);
            return;
        }

        using var path = shape.Name.LocalName switch
        {
            "path" => SKPath.ParseSvgPathData(shape.Attribute("d")?.Value ?? "")
                ?? throw new InvalidDataException("A clip path's outline could not be read."),
            "rect" => Rounded(
                SKRect.Create(Size("x"), Size("y"), Size("width"), Size("height")),
                Size("rx"),
                Size("rx")
            ),
            "circle" => Oval(Size("r"), Size("r")),
            "ellipse" => Oval(Size("rx"), Size("ry")),
            var other => throw new InvalidDataException($"A bone can't be clipped by a '{other}'."),
        };
        // SKMatrix takes its values row by row for column vectors, while Matrix3x2 is laid out for
        // row vectors, so M12 and M21 change places and the translation, M31 and M32, ends each
        // row.
        builder.AddPath(
            path,
            new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1)
        );

        float Size(string name) => Number(shape.Attribute(name)?.Value ?? "0");

        // Radii of half the sides make the rounded rectangle a full ellipse. A circle with cx 10
        // and r 4 spans 6 to 14.
        SKPath Oval(float across, float down) =>
            Rounded(SKRect.Create(Size("cx") - across, Size("cy") - down, 2 * across, 2 * down), across, down);
    }

    private static SKPath Rounded(SKRect area, float across, float down)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(area, across, down);
        return builder.Detach();
    }

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformCall();
}

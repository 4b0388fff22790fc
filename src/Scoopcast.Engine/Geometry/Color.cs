/*
 * Keeps a colour as four floats and converts it to and from text, vectors and Skia's byte colours.
 * Multiplying and blending leave channels unclamped, so values may pass 1; only Byte clamps them,
 * on the way to ToHex or ToSkia. TryParse builds through Rgb, which reads just the low 24 bits,
 * and sets alpha in a second step.
 */
using System.Globalization;
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Rgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a plain colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = White;
        if (string.IsNullOrEmpty(text))
            return false;
        if (text[0] != '#')
        {
            // FromName returns a colour even for an unknown name, so IsKnownColor decides the
            // result.
            var named = System.Drawing.Color.FromName(text);
            if (named.IsKnownColor)
                color = Rgb(named.ToArgb()).WithAlpha(named.A / 255f);
            return named.IsKnownColor;
        }

        // Short forms double each digit: "#f80" becomes "ff8800", then gains "ff" as full alpha.
        string digits = text.Length is 4 or 5 ? string.Concat(text.Skip(1).Select(c => $"{c}{c}")) : text[1..];
        if (digits.Length == 6)
            digits += "ff";
        if (
            digits.Length != 8
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgba)
        )
            return false;
        color = Rgb((int)(rgba >> 8)).WithAlpha((rgba & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#rrggbb", as rich text takes it.</summary>
    public string ToHex() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    internal static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    internal Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Adding a half before the cast rounds to nearest: 0.5 gives 128, and 1 gives 255.5, cut to
    /// 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

using System.Globalization;
using System.Text.RegularExpressions;

namespace Scoopcast.Engine;

/// <summary>The markup of a rich label: color=, size=, b and i tags, which nest. Any other tag is just text.</summary>
public static partial class RichText
{
    /// <summary>Makes text, such as a name that the player typed, show as it is inside markup.</summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    public static string Colored(string text, Color color) => $"<color={color.ToHex()}>{Escape(text)}</color>";

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string markup) => string.Concat(Parse(markup, 1).Select(span => span.Text));

    internal static List<(string Text, TextStyle Style)> Parse(
        string markup,
        float baseSize,
        IReadOnlyDictionary<string, Color>? namedColors = null
    )
    {
        var spans = new List<(string, TextStyle)>();
        var outer = new Stack<TextStyle>();
        var style = TextStyle.Plain;
        int position = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            spans.Add((Unescape(markup[position..tag.Index]), style));
            position = tag.Index + tag.Length;
            if (tag.Value[1] == '/')
            {
                style = outer.TryPop(out var restored) ? restored : style;
                continue;
            }
            outer.Push(style);
            var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"].Value);
            style =
                name == "color" && namedColors?.TryGetValue(value, out var shade) == true
                    ? style with
                    {
                        Color = shade,
                    }
                    : Apply(style, name, value, baseSize);
        }
        spans.Add((Unescape(markup[position..]), style));
        return spans;
    }

    private static TextStyle Apply(TextStyle style, string name, string value, float baseSize) =>
        name switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            "color" when Color.TryParse(value, out var color) => style with { Color = color },
            "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) && size > 0 =>
                style with
                {
                    Scale = size / (value.EndsWith('%') ? 100 : baseSize),
                },
            _ => style,
        };

    private static string Unescape(string text) => text.Replace("&lt;", "<").Replace("&amp;", "&");

    [GeneratedRegex("""</?(?<name>color|size|b|i)(="?(?<value>[^<>"]*)"?)?>""")]
    private static partial Regex Tag();
}

/// <param name="Color">Null for the label's own.</param>
/// <param name="Scale">A factor on the label's font size.</param>
internal readonly record struct TextStyle(Color? Color, float Scale, bool Bold, bool Italic)
{
    public static TextStyle Plain => new(null, 1, false, false);
}

using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>One SVG file, whose elements can be drawn on their own and used from other files.</summary>
public sealed class SvgSheet
{
    private readonly ArtLibrary library;
    private readonly Dictionary<string, XElement> byId = [];

    internal SvgSheet(ArtLibrary library, string file, XElement root)
    {
        (this.library, File, Root) = (library, file, root);
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id") is { } id)
                byId.TryAdd(id.Value, element);
        }
    }

    /// <summary>The path within the content folder.</summary>
    public string File { get; }

    public XElement Root { get; }

    public IEnumerable<string> SymbolIds =>
        byId.Where(entry => entry.Value.Name.LocalName == "symbol").Select(entry => entry.Key);

    internal DrawingPack Pack => library.Pack;

    public XElement? Find(string id) => byId.GetValueOrDefault(id);

    /// <summary>
    /// A standalone document that draws <paramref name="elements"/> as they would be drawn inside
    /// <paramref name="container"/>, with every use element and variable resolved.
    /// </summary>
    /// <param name="variables">Values by name, such as "--hair", which outrank those that the container inherits.</param>
    public XElement Compose(
        XElement container,
        IEnumerable<XElement> elements,
        SKRect viewBox,
        IReadOnlyDictionary<string, string>? variables = null
    ) => new SvgComposer().Compose(this, container, elements, viewBox, variables);

    /// <summary>A sprite of what <paramref name="compose"/> gives, which is called only if the pack lacks that name.</summary>
    internal Sprite SpriteOf(string name, SKRect viewBox, Func<XElement> compose) =>
        Sprite.FromDrawing(name, viewBox, () => Pack.Open(Pack.Get(name, viewBox, compose)));

    internal static SKRect ViewBoxOf(XElement element) =>
        (element.Attribute("viewBox")?.Value ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray()
            is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException($"'{element.Attribute("id")?.Value}' has no viewBox.");

    internal Sprite SpriteOf(string path, XElement frame)
    {
        var box = ViewBoxOf(frame);
        return SpriteOf(path, box, () => Compose(frame, frame.Elements(), box));
    }

    /// <summary>Follows a reference such as "#scoop" or "../ui/icons.svg#heart".</summary>
    internal (SvgSheet Sheet, XElement Element) Resolve(string reference)
    {
        string[] parts = reference.Split('#', 2);
        var sheet = parts[0] == "" ? this : library.FindSheet(Beside(parts[0]));
        var element = parts.Length == 1 ? sheet?.Root : sheet?.Find(parts[1]);
        return sheet is not null && element is not null
            ? (sheet, element)
            : throw new InvalidDataException($"{File}: nothing is called '{reference}'.");
    }

    private string Beside(string relative)
    {
        var parts = new List<string>(File.Split('/')[..^1]);
        foreach (string part in relative.Split('/'))
        {
            if (part == ".." && parts.Count > 0)
                parts.RemoveAt(parts.Count - 1);
            else if (part != ".")
                parts.Add(part);
        }
        return string.Join('/', parts);
    }
}

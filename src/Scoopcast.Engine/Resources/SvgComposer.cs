/*
 * Builds a self-contained SVG document from some elements of a sheet. Compose rebuilds the groups
 * around them and sends the elements through Expand, which recurses into children and hands each
 * use to ExpandUse. Copy resolves variables in attributes and passes url references to Define,
 * which puts an expanded copy of the target into defs under a new id. Variables travel down as
 * immutable maps, so a declaration reaches its own subtree and no sibling. The defs and counters
 * belong to the instance, so a composer serves one document.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using static System.FormattableString;
using Variables = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace Scoopcast.Engine;

/// <summary>
/// Flattens part of a sheet into a document of its own. The SVG reader knows neither CSS variables nor references
/// into other files, and it is quicker without the rest of the sheet.
/// </summary>
internal sealed partial class SvgComposer
{
    private const int DeepestUse = 24;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    // These draw nothing where they stand; they are copied in when something refers to them.
    private static readonly ImmutableHashSet<string> Definitions =
    [
        "defs",
        "symbol",
        "clipPath",
        "mask",
        "pattern",
        "linearGradient",
        "radialGradient",
        "title",
        "desc",
    ];

    /// <summary>
    /// Dropped when an element turns into a g, which has no frame of its own; ExpandUse makes a
    /// transform of them instead.
    /// </summary>
    private static readonly ImmutableHashSet<string> Framing = ["viewBox", "x", "y", "width", "height", "href"];

    private readonly XElement defs = new(Svg + "defs");
    private int definitionCount;
    private int depth;

    /// <summary>
    /// The box is in the container's coordinates and becomes the area of the new document, with its
    /// upper left corner at the origin.
    /// </summary>
    public XElement Compose(
        SvgSheet sheet,
        XElement container,
        IEnumerable<XElement> elements,
        SKRect box,
        IReadOnlyDictionary<string, string>? overrides
    )
    {
        var shift = new XElement(
            Svg + "g",
            new XAttribute("transform", Invariant($"translate({-box.Left} {-box.Top})"))
        );
        var variables = Variables.Empty;
        var innermost = shift;
        // Outermost first, so that inner declarations win and inherited paint and transforms still
        // apply. Overrides are set again at each level to beat what the ancestors declare; the
        // elements' own declarations still come after them.
        foreach (var ancestor in container.AncestorsAndSelf().Reverse())
        {
            variables = Declare(ancestor, variables).SetItems(overrides ?? Variables.Empty);
            var group = Copy(sheet, ancestor, "g", variables);
            innermost.Add(group);
            innermost = group;
        }
        innermost.Add(ExpandAll(sheet, elements, variables));
        return new XElement(
            Svg + "svg",
            new XAttribute("width", box.Width),
            new XAttribute("height", box.Height),
            defs,
            shift
        );
    }

    private List<XElement> ExpandAll(SvgSheet sheet, IEnumerable<XElement> elements, Variables variables) =>
        [
            .. elements
                .Where(element => !Definitions.Contains(element.Name.LocalName))
                .Select(element => Expand(sheet, element, variables)),
        ];

    private XElement Expand(SvgSheet sheet, XElement element, Variables variables)
    {
        variables = Declare(element, variables);
        if (element.Name.LocalName == "use")
            return ExpandUse(sheet, element, variables);

        var copy = Copy(sheet, element, element.Name.LocalName, variables);
        // An element with an href, such as a gradient that shares another's stops, takes its
        // children from the target, looked up in the target's own sheet. Its attributes remain its
        // own.
        var (childSheet, source) = Reference(element) is { } borrowed ? sheet.Resolve(borrowed) : (sheet, element);
        var children = ExpandAll(childSheet, source.Elements(), variables);
        copy.Add(element.Name.LocalName == "clipPath" ? children.SelectMany(Ungroup) : children);
        return copy;
    }

    private XElement ExpandUse(SvgSheet sheet, XElement use, Variables variables)
    {
        string reference = Substitute(Reference(use) ?? "#", variables);
        // Counts uses nested in one another, not uses in total, as it goes down again on the way
        // out. A cycle would otherwise recurse until the stack overflows.
        if (++depth > DeepestUse)
            throw new InvalidDataException($"{sheet.File}: '{reference}' uses itself.");
        var (targetSheet, target) = sheet.Resolve(reference);
        var group = Copy(sheet, use, "g", variables);
        string placement = Invariant($"translate({Number(use, "x") ?? 0} {Number(use, "y") ?? 0})");
        if (target.Name.LocalName is "symbol" or "svg")
        {
            var box = SvgSheet.ViewBoxOf(target);
            float? across = Number(use, "width") / box.Width;
            float? down = Number(use, "height") / box.Height;
            // The smaller ratio keeps the proportions: a 20 by 10 box in a 40 by 40 use has ratios
            // 2 and 4 and is scaled by 2. With one side given its ratio counts for both, and with
            // none the scale is 1.
            float scale = MathF.Min(across ?? down ?? 1, down ?? across ?? 1);
            // Centres the box in the space given: in that example its middle goes to (2 * 20 / 2,
            // 4 * 10 / 2) = (20, 20).
            placement += Invariant(
                $" translate({(across ?? scale) * box.Width / 2} {(down ?? scale) * box.Height / 2}) scale({scale}) translate({-box.MidX} {-box.MidY})"
            );
            variables = Declare(target, variables);
            var frame = Copy(targetSheet, target, "g", variables);
            frame.Add(ExpandAll(targetSheet, target.Elements(), variables));
            group.Add(frame);
        }
        else
        {
            // Expand declares the target's variables itself, unlike the branch above, where that
            // is done by hand.
            group.Add(Expand(targetSheet, target, variables));
        }
        // The use's own transform stays in front, so x, y and the scaling happen inside it.
        group.SetAttributeValue("transform", $"{group.Attribute("transform")?.Value} {placement}".Trim());
        depth--;
        return group;
    }

    /// <summary>The element without its children, under another name if need be.</summary>
    private XElement Copy(SvgSheet sheet, XElement element, string name, Variables variables)
    {
        var copy = new XElement(Svg + name);
        foreach (var attribute in element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            string key = attribute.Name.LocalName;
            // Ids would repeat when an element is copied twice, so Define gives out new ones.
            // References are already followed by the callers.
            if (key is "id" or "href" || (name == "g" && Framing.Contains(key)))
                continue;
            string value = key == "style" ? Declaration().Replace(attribute.Value, "") : attribute.Value;
            // Variables go first, since one may hold a url itself.
            value = Url().Replace(Substitute(value, variables), url => Define(sheet, url.Groups[1].Value, variables));
            // A variable with no value and no fallback leaves the attribute out, so the inherited
            // or default value applies.
            if (!string.IsNullOrWhiteSpace(value))
                copy.SetAttributeValue(key, value);
        }
        return copy;
    }

    /// <summary>
    /// Each reference gets its own copy, because the variables may differ from place to place. The
    /// number is taken after expanding, so nested definitions come first in defs.
    /// </summary>
    private string Define(SvgSheet sheet, string reference, Variables variables)
    {
        var (owner, element) = sheet.Resolve(reference);
        var copy = Expand(owner, element, variables);
        string id = $"d{definitionCount++}";
        copy.SetAttributeValue("id", id);
        defs.Add(copy);
        return $"url(#{id})";
    }

    /// <summary>A clip path may hold shapes only, so groups hand their transforms down.</summary>
    private static IEnumerable<XElement> Ungroup(XElement element)
    {
        if (element.Name.LocalName != "g")
            return [element];
        // The list matters: a lazy query would run again on return and put the inner transforms on
        // twice. Inner groups are done first, so an outer "translate(5 0)" ends up ahead of a
        // shape's "scale(2)". Other attributes of the group are not passed on.
        var shapes = element.Elements().SelectMany(Ungroup).ToList();
        foreach (var shape in shapes)
        {
            string transform = $"{element.Attribute("transform")?.Value} {shape.Attribute("transform")?.Value}".Trim();
            shape.SetAttributeValue("transform", transform == "" ? null : transform);
        }
        return shapes;
    }

    /// <summary>
    /// Values are resolved against the inherited variables, not their neighbours in the same style.
    /// So "--c: var(--c, red)" keeps a value handed in from outside and is red without one.
    /// </summary>
    private static Variables Declare(XElement element, Variables inherited) =>
        element.Attribute("style") is { } style
            ? inherited.SetItems(
                Declaration()
                    .Matches(style.Value)
                    .Select(found =>
                        KeyValuePair.Create(found.Groups[1].Value, Substitute(found.Groups[2].Value.Trim(), inherited))
                    )
            )
            : inherited;

    /// <summary>
    /// With --a unset and --b blue, "var(--a, var(--b, red))" becomes "var(--a, blue)" and then
    /// "blue".
    /// </summary>
    private static string Substitute(string value, Variables variables)
    {
        // Inner variables go first, so that one can be the fallback of another.
        while (Variable().Match(value) is { Success: true } use)
        {
            string replacement =
                variables.GetValueOrDefault(use.Groups[1].Value) ?? (use.Groups[2].Success ? use.Groups[2].Value : "");
            value = value[..use.Index] + replacement + value[(use.Index + use.Length)..];
        }
        return value;
    }

    /// <summary>
    /// Compares the local name, so that xlink:href counts as well.
    /// </summary>
    private static string? Reference(XElement element) =>
        element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value;

    /// <summary>
    /// Null without the attribute, which callers pass on through their arithmetic. A value with a
    /// unit or a percent sign throws.
    /// </summary>
    private static float? Number(XElement element, string name) =>
        element.Attribute(name) is { } attribute ? float.Parse(attribute.Value, CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Takes the semicolon along, so what is left of the style stays well formed.
    /// </summary>
    [GeneratedRegex(@"(--[\w-]+)\s*:([^;]*);?")]
    private static partial Regex Declaration();

    /// <summary>
    /// A fallback may hold one level of brackets, as in rgb(1 2 3), but not another var(, which
    /// makes the innermost variable match first.
    /// </summary>
    [GeneratedRegex(@"var\(\s*(--[\w-]+)\s*(?:,\s*((?:[^()]|(?<!var)\([^()]*\))*))?\)")]
    private static partial Regex Variable();

    /// <summary>
    /// Matches "url(#a)" and "url(other.svg#a)", and leaves a url without a # alone.
    /// </summary>
    [GeneratedRegex(@"url\(([^)]*#[^)]+)\)")]
    private static partial Regex Url();
}

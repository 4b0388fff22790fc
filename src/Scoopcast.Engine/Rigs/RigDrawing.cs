/*
 * Splits an SVG document into a tree of bones and, between them, runs of artwork that are
 * rasterised as sprites. The constructor does all the cutting through the recursive AddBone, on a
 * copy of the root, because AddBone strips attributes that Still later needs from the sheet's own
 * root. Coloured hands out one RigColouring per set of colours, and SpriteOf turns a piece and its
 * colour variables into a sprite, shared by the digest of the packed picture. Still goes round the
 * bones and composes the whole drawing at once.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>A rig's SVG, cut into bones and pieces. Pieces that come out the same in two colourings share a sprite.</summary>
internal sealed partial class RigDrawing : IDisposable
{
    /// <summary>How far from the origin artwork may lie, in design units.</summary>
    private const float Reach = 2048;

    // A bone applies these as it is drawn, so its pieces are rasterised without them.
    private static readonly ImmutableArray<XName> PoseAttributes = ["transform", "display", "opacity", "clip-path"];

    private readonly SvgSheet sheet;
    private readonly Dictionary<Guid, Sprite> spritesByDigest = [];
    /// <summary>
    /// Keyed by the text that Coloured builds, so that equal sets of colours get the same object.
    /// </summary>
    private readonly Dictionary<string, RigColouring> colourings = [];

    public RigDrawing(SvgSheet sheet)
    {
        this.sheet = sheet;
        ViewBox = SvgSheet.ViewBoxOf(sheet.Root);
        // Group 1 leaves out the dashes, so "--skin-dark" gives "skin-dark", and the set keeps one
        // of each name however often the markup uses it.
        ColourNames = [.. ColourName().Matches(sheet.Root.ToString()).Select(found => found.Groups[1].Value)];
        AddBone(new XElement(sheet.Root), "", parent: null);
    }

    public SKRect ViewBox { get; }

    /// <summary>The document's root first, and every parent before its children.</summary>
    public List<RigBone> Bones { get; } = [];

    public List<RigPiece> Pieces { get; } = [];

    public HashSet<string> ColourNames { get; }

    public RigBone? Find(string name) => Bones.Find(bone => bone.Name == name);

    /// <summary>The pieces with some of their colours, named without the dashes, replaced.</summary>
    public RigColouring Coloured(IReadOnlyDictionary<string, string> colours)
    {
        // Sorting makes the key independent of the dictionary's order: b=#fff, a=red and a=red,
        // b=#fff both give "[a, red];[b, #fff]".
        string key = string.Join(';', colours.OrderBy(colour => colour.Key, StringComparer.Ordinal));
        if (!colourings.TryGetValue(key, out var colouring))
            colourings[key] = colouring = new RigColouring(this, key, Variables(colours));
        return colouring;
    }

    /// <param name="colouring">Tells these variables from all others.</param>
    public Sprite SpriteOf(RigPiece piece, string colouring, IReadOnlyDictionary<string, string> variables)
    {
        var area = new SKRect(-Reach, -Reach, Reach, Reach);
        var packed = sheet.Pack.Get(
            $"{sheet.File}#{piece.Index} {colouring}",
            area,
            () => sheet.Compose(piece.Container, piece.Elements, area, variables)
        );
        // The pack's key differs for each piece and colouring, but the digest may not: a piece
        // that uses none of the replaced colours can come out the same, and then the existing
        // sprite is returned.
        if (!spritesByDigest.TryGetValue(packed.Digest, out var sprite))
        {
            using var whole = sheet.Pack.Open(packed);
            // The area's location, (-2048, -2048), tells the trimmed sprite where the untrimmed
            // picture's corner lay in design units.
            spritesByDigest[packed.Digest] = sprite = Sprite.Trimmed(sheet.File, whole, area.Location);
        }
        return sprite;
    }

    /// <summary>A part of the whole drawing, at rest and in a skin, as one picture.</summary>
    public Sprite Still(RigSkin skin, SKRect area) =>
        sheet.SpriteOf(
            $"{sheet.File}#{skin.Name}",
            area,
            () =>
            {
                var root = new XElement(sheet.Root);
                foreach (var group in root.Descendants())
                {
                    // The skin's answer comes first and the rest pose decides only where that is
                    // null. A null value removes the attribute, so a group drawn with display
                    // "none" appears if the skin shows it.
                    if (group.Attribute("id") is { } id && Find(id.Value) is { } bone)
                        group.SetAttributeValue("display", skin.Shows(bone) ?? bone.Rest.Shown ? null : "none");
                }
                return sheet.Compose(root, root.Elements(), area, Variables(skin.Colours));
            }
        );

    public void Dispose()
    {
        // Colourings that share a sprite have one entry here, so it is disposed once. Sprites from
        // Still are not in this dictionary.
        foreach (var sprite in spritesByDigest.Values)
            sprite.Dispose();
        foreach (var bone in Bones)
            bone.Clip?.Dispose();
    }

    private static Dictionary<string, string> Variables(IReadOnlyDictionary<string, string> colours) =>
        colours.ToDictionary(colour => $"--{colour.Key}", colour => colour.Value);

    /// <summary>
    /// Null means that the group has no pivot of its own, which AddBone needs to tell from a pivot
    /// at 0, 0. Anything but exactly two numbers throws.
    /// </summary>
    private static Vector2? PivotOf(XElement group) =>
        group.Attribute("data-pivot") is not { } pivot ? null
        : SvgGeometry.Numbers(pivot.Value) is [var x, var y] ? new Vector2(x, y)
        : throw new InvalidDataException($"'{pivot.Value}' is not a pivot.");

    private RigBone AddBone(XElement group, string name, RigBone? parent)
    {
        // Find and skins go by name, so names must be unique in the whole drawing, not just among
        // siblings. The root takes the empty name.
        if (Find(name) is not null)
            throw new InvalidDataException($"Two bones are called '{name}'.");
        // Read before the pose attributes are removed below. A group without a transform shares
        // its parent's coordinates and can inherit its pivot; one with a transform can't, and
        // falls back to zero.
        bool isPlaced = group.Attribute("transform") is not null;
        var bone = new RigBone(Bones.Count, name, parent)
        {
            Pivot = PivotOf(group) ?? (isPlaced ? null : parent?.Pivot) ?? Vector2.Zero,
            Placement = SvgGeometry.TransformOf(group),
            Clip = group.Attribute("clip-path") is { } clip ? SvgGeometry.ClipPath(sheet, clip.Value) : null,
            Rest = new BonePose
            {
                Scale = Vector2.One,
                Opacity = SvgGeometry.Number(group.Attribute("opacity")?.Value ?? "1"),
                Shown = group.Attribute("display")?.Value != "none",
            },
        };
        // Added before the recursion, so that the index given above matches the place in the list
        // and parents precede children.
        Bones.Add(bone);
        parent?.Children.Add(bone);
        group.Attributes().Where(attribute => PoseAttributes.Contains(attribute.Name)).Remove();

        foreach (var element in group.Elements().Where(element => element.Name.LocalName != "defs"))
        {
            // Only a direct child group with an id becomes a bone. A group without one goes whole
            // into a piece, along with any ids inside it.
            if (element.Name.LocalName == "g" && element.Attribute("id") is { } id)
            {
                bone.Parts.Add(AddBone(element, id.Value, bone));
            }
            else if (bone.Parts is [.., RigPiece open])
            {
                // Joins the run only while the last part is a piece. With path, path, arm, path
                // the parts become a piece of two elements, the bone, and a second piece, which
                // keeps the drawing order.
                open.Elements.Add(element);
            }
            else
            {
                Pieces.Add(new RigPiece(Pieces.Count, group, [element]));
                bone.Parts.Add(Pieces[^1]);
            }
        }
        return bone;
    }

    [GeneratedRegex(@"--(\w[\w-]*)")]
    private static partial Regex ColourName();
}

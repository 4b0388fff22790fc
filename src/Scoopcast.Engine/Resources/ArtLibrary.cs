/*
 * Finds sprites by path and keeps them with the sheets they come from. Find asks its cache and
 * then Locate, which tries the pack, a whole file and a symbol within a sheet, in that order;
 * FindSheet loads and caches the SVG files for it and for Paths. One lock guards both caches, and
 * the library disposes the sprites it has handed out.
 */
using System.Xml.Linq;

namespace Scoopcast.Engine;

/// <summary>
/// The drawings below a content folder. The sprite "a/b/c" is the file art/a/b/c.svg, or else the symbol "c" of the
/// sheet art/a/b.svg.
/// </summary>
public sealed class ArtLibrary(string contentFolder, DrawingPack? pack = null) : IDisposable
{
    /// <summary>
    /// Null is remembered too, here and for sprites, so a missing file is looked for once and one
    /// added later isn't noticed.
    /// </summary>
    private readonly Dictionary<string, SvgSheet?> sheets = [];
    private readonly Dictionary<string, Sprite?> sprites = [];
    private readonly Lock gate = new();

    /// <summary>The current game's library.</summary>
    public static ArtLibrary Current => App.Service(static () => new ArtLibrary(Content.Folder));

    internal DrawingPack Pack { get; } = pack ?? new DrawingPack(Path.Combine(contentFolder, DrawingPack.FileName));

    public Sprite? Find(string path)
    {
        lock (gate)
        {
            if (!sprites.TryGetValue(path, out var sprite))
                sprites[path] = sprite = Locate(path);
            return sprite;
        }
    }

    /// <summary>The SVG file at a path such as "rigs/hand.svg", or null.</summary>
    public SvgSheet? FindSheet(string file)
    {
        // Find already holds this lock when it gets here through Locate, which works because a
        // thread may enter it again.
        lock (gate)
        {
            if (sheets.TryGetValue(file, out var known))
                return known;
            string? full = Content.Find(contentFolder, file);
            return sheets[file] = full is null ? null : new SvgSheet(this, file, XElement.Load(full));
        }
    }

    /// <summary>The path of every sprite there is.</summary>
    public IEnumerable<string> Paths() =>
        Content
            .List(contentFolder, "art", "*.svg")
            .Select(FindSheet)
            .OfType<SvgSheet>()
            .SelectMany(sheet =>
            {
                // "art/ui/coin.svg" becomes "ui/coin".
                string stem = sheet.File["art/".Length..^".svg".Length];
                var symbols = sheet.SymbolIds.Select(id => $"{stem}/{id}").ToList();
                return symbols.Count == 0 && sheet.Root.Attribute("viewBox") is not null ? [stem] : symbols;
            });

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var sprite in sprites.Values)
                sprite?.Dispose();
        }
    }

    private Sprite? Locate(string path)
    {
        // A packed drawing wins over the SVG files and needs none of them parsed. Its commands are
        // opened by the callback.
        if (Pack.Find(path) is { } packed)
            return Sprite.FromDrawing(path, packed.ViewBox, () => Pack.Open(packed));
        if (FindSheet($"art/{path}.svg") is { } whole && whole.Root.Attribute("viewBox") is not null)
            return whole.SpriteOf(path, whole.Root);
        // "a/b/c" splits into the sheet "a/b" and the id "c"; a path without a slash can't name a
        // symbol.
        int slash = path.LastIndexOf('/');
        return
            slash > 0
            && FindSheet($"art/{path[..slash]}.svg") is { } sheet
            && sheet.Find(path[(slash + 1)..]) is { Name.LocalName: "symbol" } symbol
            ? sheet.SpriteOf(path, symbol)
            : null;
    }
}

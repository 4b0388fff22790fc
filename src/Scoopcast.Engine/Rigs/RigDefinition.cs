using System.Text.Json;
using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>What all rigs of one name share: the drawing, its skins and its animations. See docs/rigs.md.</summary>
public sealed partial class RigDefinition : IDisposable
{
    private readonly OrderedDictionary<string, RigSkin> skins = [];
    private readonly OrderedDictionary<string, RigAnimation> animations = [];
    private readonly Dictionary<string, Sprite> portraits = [];
    private SKRect portraitArea;

    /// <exception cref="InvalidDataException">A file is missing or names something that isn't there.</exception>
    public RigDefinition(ArtLibrary art, string name, string motionJson)
    {
        Name = name;
        Drawing = new RigDrawing(
            art.FindSheet($"rigs/{name}.svg") ?? throw new InvalidDataException($"There is no drawing for '{name}'.")
        );
        portraitArea = Drawing.ViewBox;
        using var motion = JsonDocument.Parse(motionJson);
        ReadMotion(motion.RootElement);
    }

    public string Name { get; }

    public Vector2 Size => new(Drawing.ViewBox.Width, Drawing.ViewBox.Height);

    /// <summary>Where the drawing's 0 0 lies, in the form of a node's pivot.</summary>
    public Vector2 Origin => new Vector2(-Drawing.ViewBox.Left, Drawing.ViewBox.Bottom) / Size;

    public IReadOnlyList<string> SkinNames => skins.Keys;

    public IReadOnlyList<string> AnimationNames => animations.Keys;

    internal RigDrawing Drawing { get; }

    internal float DefaultMix { get; private set; }

    /// <summary>The current game's copy of a packaged rig.</summary>
    public static RigDefinition Load(string name)
    {
        var loaded = App.State<Shelf>().ByName;
        if (!loaded.TryGetValue(name, out var definition))
        {
            definition = new RigDefinition(ArtLibrary.Current, name, Content.ReadText($"rigs/{name}.json"));
            loaded[name] = definition;
        }
        return definition;
    }

    /// <summary>A still picture of a skin at rest, for lists and rewards.</summary>
    public Sprite Portrait(string skin)
    {
        if (!portraits.TryGetValue(skin, out var portrait))
            portraits[skin] = portrait = Drawing.Still(Skin(skin), portraitArea);
        return portrait;
    }

    /// <summary>Reads every piece in every skin, which is otherwise put off until it is drawn.</summary>
    public void Prepare()
    {
        foreach (var colours in skins.Values.Select(skin => skin.Colours).Prepend(new Dictionary<string, string>()))
        {
            var colouring = Drawing.Coloured(colours);
            Drawing.Pieces.ForEach(piece => colouring[piece].Prepare());
        }
        foreach (string skin in skins.Keys)
            Portrait(skin).Prepare();
    }

    public void Dispose()
    {
        Drawing.Dispose();
        foreach (var portrait in portraits.Values)
            portrait.Dispose();
    }

    internal bool Owns(RigAnimation animation) => animations.GetValueOrDefault(animation.Name) == animation;

    internal RigSkin Skin(string name) => skins.GetValueOrDefault(name) ?? throw Unknown("skin", name);

    internal RigAnimation Animation(string name) =>
        animations.GetValueOrDefault(name) ?? throw Unknown("animation", name);

    internal RigBone Bone(string name) => Drawing.Find(name) ?? throw Unknown("bone", name);

    private KeyNotFoundException Unknown(string kind, string name) => new($"The rig '{Name}' has no {kind} '{name}'.");

    private sealed class Shelf : IDisposable
    {
        public Dictionary<string, RigDefinition> ByName { get; } = [];

        public void Dispose()
        {
            foreach (var definition in ByName.Values)
                definition.Dispose();
        }
    }
}

using System.Text;

namespace Scoopcast.Game;

/// <summary>One node of a bundle's template, as JSON. It can arrange pictures and the game's own templates, and nothing else.</summary>
public sealed class BundleNode
{
    public string? name;

    /// <summary>The path of one of the game's templates, which this node then is.</summary>
    public string? template;

    /// <summary>A picture of the same bundle, or else a packaged sprite.</summary>
    public string? picture;

    /// <summary>[x, y] from the parent's centre.</summary>
    public float[]? at;

    /// <summary>[width, height].</summary>
    public float[]? size;
    public List<BundleNode> children = [];

    internal static BundleNode? Read(byte[] json) =>
        GameJson.TryDeserialize(Encoding.UTF8.GetString(json), out BundleNode? root) ? root : null;

    internal Node Build(Func<string, Sprite?> findImage)
    {
        var node =
            Templates.Find(template ?? "")?.Build()
            ?? (picture is null ? new Node("Node") : new Picture(findImage(picture) ?? Sprite.Find(picture)).Node);
        node.Name = name ?? node.Name;
        if (at is [var x, var y])
            node.At(x, y);
        if (size is [var width, var height])
            node.Sized(width, height);
        foreach (var child in children)
            node.Add(child.Build(findImage));
        return node;
    }
}

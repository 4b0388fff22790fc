namespace Scoopcast.Game;

// Pictures, sounds and templates by resource path. Names may come from the server; no path leads out of the content.
public static partial class GameUtils
{
    private const string ImageRoot = "Images/";

    private static AssetBundleManager? Bundles => Constants.USE_ASSET_BUNDLE ? AssetBundleManager.instance : null;

    /// <summary>The picture at a sprite path or a resource path, or null.</summary>
    /// <param name="fileName">The picture's name in the asset bundles.</param>
    public static Sprite? LoadImage(string fileName, string path) =>
        Bundles?.LoadImageAsset(fileName) ?? Sprite.Find(SpritePathOf(path));

    /// <summary>A drawing is read when it is first shown, so the request is complete at once.</summary>
    public static Task<Sprite?> LoadImageAsync(string path) => Task.FromResult(Sprite.Find(SpritePathOf(path)));

    /// <param name="fileName">The sound's name in the asset bundles.</param>
    public static AudioClip? LoadAudio(string fileName, string path) =>
        AssetBundleManager.instance?.LoadAudioAsset(fileName) ?? AudioClip.Find(path);

    /// <param name="assetName">The template's name in the asset bundles.</param>
    public static Template? LoadPrefabUI(string assetName, string path) =>
        Bundles?.LoadUIAsset(assetName) ?? Templates.Find(path);

    // "Images/Shop/Offer/Icon/ic_pack" is the sprite "shop/offer/icon/ic_pack".
    private static string SpritePathOf(string path)
    {
        if (!path.StartsWith(ImageRoot, StringComparison.Ordinal))
            return path;
        int nameStart = path.LastIndexOf('/') + 1;
        return path[ImageRoot.Length..nameStart].ToLowerInvariant() + path[nameStart..];
    }
}

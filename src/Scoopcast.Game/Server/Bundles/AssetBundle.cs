using System.IO.Compression;

namespace Scoopcast.Game;

/// <summary>A loaded pack of pictures (PNG, JPEG), sounds (WAV) and templates (<see cref="BundleNode"/>): a ZIP file.</summary>
/// <remarks>It holds data only, and is read in memory: an entry's path is nothing but its name, and never reaches the disk.</remarks>
public sealed class AssetBundle
{
    /// <summary>The limit of a download, and of all that it unpacks to.</summary>
    public const int MaxBytes = 128 * 1024 * 1024;

    private readonly Dictionary<string, byte[]> entries;
    private readonly Dictionary<(Type, string), object?> assets = [];
    private readonly List<Node> built = [];

    private AssetBundle(string name, Dictionary<string, byte[]> entries) => (Name, this.entries) = (name, entries);

    public string Name { get; }

    /// <summary>Null unless the bytes are a whole bundle. Any thread may call it.</summary>
    public static AssetBundle? Read(string name, byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            var entries = new Dictionary<string, byte[]>(StringComparer.OrdinalIgnoreCase);
            long room = MaxBytes;
            foreach (var entry in archive.Entries)
            {
                if (entry.Length < 0 || (room -= entry.Length) < 0)
                    throw new InvalidDataException("It unpacks to too much.");
                using var stream = entry.Open();
                stream.ReadExactly(entries[entry.FullName] = new byte[entry.Length]);
            }
            return new AssetBundle(name, entries);
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Log.Warning($"The bundle '{name}' can't be read: {OutsideText.Quote(e.Message)}");
            return null;
        }
    }

    public Sprite? LoadImage(string assetName) =>
        Load(assetName, [".png", ".jpg"], bytes => Sprite.Decode(assetName, bytes));

    public AudioClip? LoadAudio(string assetName) =>
        Load(assetName, [AudioClip.Extension], bytes => AudioClip.FromWav(assetName, bytes));

    public Template? LoadTemplate(string assetName) =>
        Load(
            assetName,
            [".prefab"],
            bytes => BundleNode.Read(bytes) is { } root ? new Template(assetName, () => Build(root)) : null
        );

    /// <param name="withObjects">Also destroys what was built from its templates.</param>
    public void Unload(bool withObjects)
    {
        if (withObjects)
            built.ForEach(node => node.Destroy());
        built.Clear();
        assets.Clear();
        entries.Clear();
    }

    private Node Build(BundleNode root)
    {
        built.RemoveAll(node => !node.IsAlive());
        built.Add(root.Build(LoadImage));
        return built[^1];
    }

    /// <summary>An asset goes by its entry's path, or by the file's name without folder and extension.</summary>
    private T? Load<T>(string assetName, string[] extensions, Func<byte[], T?> decode)
        where T : class
    {
        if (!assets.TryGetValue((typeof(T), assetName), out object? asset))
        {
            string? path = entries.Keys.FirstOrDefault(path =>
                extensions.Contains(Path.GetExtension(path), entries.Comparer)
                && (
                    entries.Comparer.Equals(path, assetName)
                    || entries.Comparer.Equals(Path.GetFileNameWithoutExtension(path), assetName)
                )
            );
            assets[(typeof(T), assetName)] = asset = path is null ? null : decode(entries[path]);
            if (path is not null && asset is null)
                SimpleLog.LogError($"The asset '{OutsideText.Quote(path)}' of the bundle '{Name}' can't be read.");
        }
        return (T?)asset;
    }
}

using System.IO.Compression;

namespace Scoopcast.Game;

/// <summary>A loaded pack of pictures (PNG, JPEG), sounds (WAV) and templates (<see cref="BundleNode"/>): a ZIP file.</summary>
/// <remarks>It holds data only, and is read in memory: an entry's path is nothing but its name, and never reaches the disk.</remarks>
public sealed class AssetBundle
{
    /// <summary>The limit of a download, and of all that the bundles of one game unpack to together.</summary>
    /// <remarks>
    /// All of the game's pictures as PNG come to 12 MB at the view's size, and 25 MB at twice it. A host may send a small
    /// file that unpacks to gigabytes.
    /// </remarks>
    public const int MaxBytes = 64 * 1024 * 1024;

    private const int CheckedBytes = 64 * 1024;

    private readonly Dictionary<string, byte[]> entries;
    private readonly Dictionary<(Type, string), object?> assets = [];
    private readonly List<Node> built = [];
    private readonly BundleRoom room;
    private long heldBytes;

    private AssetBundle(string name, Dictionary<string, byte[]> entries, BundleRoom room, long bytes) =>
        (Name, this.entries, this.room, heldBytes) = (name, entries, room, bytes);

    public string Name { get; }

    /// <summary>A bundle that stands alone: null unless the archive is a whole bundle within <see cref="MaxBytes"/>.</summary>
    /// <param name="zip">Read where it stands, and left open.</param>
    public static AssetBundle? Read(string name, Stream zip) => Read(name, zip, new BundleRoom());

    /// <summary>
    /// Null unless the archive is a whole bundle that fits in what <paramref name="room"/> has free, which it holds until
    /// it is unloaded. Any thread may call it.
    /// </summary>
    /// <param name="zip">Read where it stands, and left open.</param>
    public static AssetBundle? Read(string name, Stream zip, BundleRoom room)
    {
        long taken = 0;
        AssetBundle? bundle = null;
        try
        {
            using var archive = new ZipArchive(zip, ZipArchiveMode.Read, leaveOpen: true);
            long size = DeclaredSize(archive);
            if (!room.TryTake(size))
                throw new InvalidDataException("The bundles already loaded leave it no room.");
            taken = size;
            CheckSizes(archive);
            var entries = new Dictionary<string, byte[]>(StringComparer.OrdinalIgnoreCase);
            foreach (var entry in archive.Entries)
            {
                using var stream = entry.Open();
                stream.ReadExactly(entries[entry.FullName] = new byte[entry.Length]);
            }
            return bundle = new AssetBundle(name, entries, room, taken);
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Log.Warning($"The bundle '{name}' can't be read: {OutsideText.Quote(e.Message)}");
            return null;
        }
        finally
        {
            if (bundle is null)
                room.Give(taken);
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
        room.Give(Interlocked.Exchange(ref heldBytes, 0));
    }

    private Node Build(BundleNode root)
    {
        built.RemoveAll(node => !node.IsAlive());
        built.Add(root.Build(LoadImage));
        return built[^1];
    }

    private static long DeclaredSize(ZipArchive archive)
    {
        long size = 0;
        foreach (var entry in archive.Entries)
        {
            if (entry.Length < 0 || entry.Length > MaxBytes - size)
                throw new InvalidDataException("It unpacks to too much.");
            size += entry.Length;
        }
        return size;
    }

    /// <summary>Unpacks each entry through one small buffer, so that nothing is kept until all is known to fit.</summary>
    /// <remarks>The sizes that an archive declares may lie, so what its entries unpack to is counted too.</remarks>
    private static void CheckSizes(ZipArchive archive)
    {
        byte[] buffer = new byte[CheckedBytes];
        foreach (var entry in archive.Entries)
        {
            using var stream = entry.Open();
            long left = entry.Length;
            while (left >= 0 && stream.Read(buffer) is var count and > 0)
                left -= count;
            if (left != 0)
                throw new InvalidDataException("An entry is not the size that it says.");
        }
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

using System.Runtime.InteropServices;

namespace Scoopcast.Engine;

/// <summary>A packaged sound, by a path such as "Sound/sfx_click". Its file is not read until it is needed.</summary>
public sealed class AudioClip
{
    public const string Extension = ".wav";

    /// <summary>A longer clip is music: its samples stay in memory only while it plays.</summary>
    private const float LongestKept = 10;

    private readonly Func<Stream> open;
    private float? length;
    private Samples? kept;

    private AudioClip(string name, Func<Stream> open) => (Name, this.open) = (name, open);

    /// <summary>The last part of the path.</summary>
    public string Name { get; }

    /// <summary>In seconds, from the file's header alone; 0 for a damaged file, which plays as silence.</summary>
    public float Length => length ??= Read(stream => (float)WavHeader.Read(stream).Frames / Mixer.SampleRate);

    public static AudioClip Load(string path) =>
        Find(path) ?? throw new FileNotFoundException($"The game's content has no sound '{path}'.");

    /// <summary>The game's one clip at a path, or null when there is none.</summary>
    public static AudioClip? Find(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        var known = App.State<Library>().ByPath;
        if (!known.TryGetValue(path, out var clip) && Content.Find(path + Extension) is { } file)
            known[path] = clip = new AudioClip(Path.GetFileNameWithoutExtension(file), () => File.OpenRead(file));
        return clip;
    }

    /// <summary>A clip that is not packaged, from the bytes of its file.</summary>
    public static AudioClip FromWav(string name, byte[] bytes) => new(name, () => new MemoryStream(bytes));

    /// <summary>Every clip in a folder of the content.</summary>
    public static IEnumerable<AudioClip> LoadAll(string folder) =>
        Content.List(folder, "*" + Extension).Select(path => Load(path[..^Extension.Length]));

    public override string ToString() => Name;

    internal Samples? LoadSamples() =>
        Length switch
        {
            0 => null,
            > LongestKept => Read(Decode),
            _ => kept ??= Read(Decode),
        };

    private static Samples Decode(Stream stream)
    {
        var header = WavHeader.Read(stream);
        short[] values = GC.AllocateUninitializedArray<short>(header.Frames * header.Channels);
        stream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return new Samples(values, header.Channels);
    }

    private T? Read<T>(Func<Stream, T> read)
    {
        try
        {
            using var stream = open();
            return read(stream);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The sound '{Name}' cannot be read", e);
            return default;
        }
    }

    private sealed class Library
    {
        public Dictionary<string, AudioClip> ByPath { get; } = [];
    }
}

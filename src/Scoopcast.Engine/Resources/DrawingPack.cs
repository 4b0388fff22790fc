using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Scoopcast.Engine;

/// <summary>
/// Turns SVG documents into Skia's drawing commands. Reading one takes milliseconds, which adds up to a stutter when a
/// screen opens, so the content build reads them all beforehand and packs the commands by the documents' digests.
/// </summary>
public sealed class DrawingPack
{
    /// <summary>The pack's path within the content folder.</summary>
    public const string FileName = "drawings.pack";

    // The SVG reader keeps process-wide caches that are not made for two threads.
    private static readonly Lock Reader = new();

    private readonly Dictionary<Guid, byte[]> packed = [];
    private readonly Dictionary<Guid, byte[]>? collected;

    /// <param name="path">A missing or outdated pack only makes drawing slower.</param>
    /// <param name="collects">Keeps all that is asked for, to <see cref="Save"/> it.</param>
    public DrawingPack(string path, bool collects = false)
    {
        collected = collects ? [] : null;
        if (!File.Exists(path))
            return;
        using var file = new BinaryReader(File.OpenRead(path));
        for (int left = file.ReadString() == Version ? file.ReadInt32() : 0; left > 0; left--)
            packed[new Guid(file.ReadBytes(16))] = file.ReadBytes(file.ReadInt32());
    }

    /// <summary>Commands are good for the Skia that wrote them.</summary>
    public static string Version => $"{typeof(SKPicture).Assembly.GetName().Version}";

    public static SKPicture Read(XElement document) => Read(document.ToString(SaveOptions.DisableFormatting));

    public SKPicture Record(XElement document)
    {
        string text = document.ToString(SaveOptions.DisableFormatting);
        var key = new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(text)).AsSpan(0, 16));
        if (packed.TryGetValue(key, out byte[]? commands) && SKPicture.Deserialize(commands) is { } known)
        {
            collected?[key] = commands;
            return known;
        }

        var picture = Read(text);
        if (collected is not null)
        {
            using var data = picture.Serialize();
            collected[key] = packed[key] = data.ToArray();
        }
        return picture;
    }

    public void Save(string path)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write(Version);
        file.Write(collected?.Count ?? 0);
        foreach (var (key, commands) in collected ?? [])
        {
            file.Write(key.ToByteArray());
            file.Write(commands.Length);
            file.Write(commands);
        }
    }

    private static SKPicture Read(string text)
    {
        lock (Reader)
        {
            using var svg = new SKSvg();
            var read = svg.FromSvg(text) ?? throw new InvalidDataException("A drawing could not be read.");
            // A recording of our own outlives the reader, which holds the whole document tree.
            using var recorder = new SKPictureRecorder();
            read.Playback(recorder.BeginRecording(read.CullRect));
            return recorder.EndRecording();
        }
    }
}

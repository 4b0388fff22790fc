using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Scoopcast.Engine;

/// <summary>
/// Turns SVG documents into Skia's drawing commands. Composing and reading one takes milliseconds, which adds up to a
/// stutter when a screen opens, so the content build does it for all of them and packs the commands by name.
/// </summary>
public sealed class DrawingPack
{
    /// <summary>The pack's path within the content folder.</summary>
    public const string FileName = "drawings.pack";

    private const int DigestBytes = 16;

    // The SVG reader keeps process-wide caches that are not made for two threads.
    private static readonly Lock Reader = new();

    private readonly Dictionary<Guid, byte[]> commands = [];
    private readonly Dictionary<string, PackedDrawing> drawings = [];

    /// <param name="path">A missing or outdated pack only makes drawing slower.</param>
    /// <param name="sourcesChanged">Forgets the names, so that only documents that are still the same are taken over.</param>
    public DrawingPack(string path, bool sourcesChanged = false)
    {
        if (!File.Exists(path))
            return;
        using var file = new BinaryReader(File.OpenRead(path));
        if (file.ReadString() != Version)
            return;
        for (int left = file.ReadInt32(); left > 0; left--)
            commands[new Guid(file.ReadBytes(DigestBytes))] = file.ReadBytes(file.ReadInt32());
        for (int left = sourcesChanged ? 0 : file.ReadInt32(); left > 0; left--)
        {
            drawings[file.ReadString()] = new PackedDrawing(
                new Guid(file.ReadBytes(DigestBytes)),
                new SKRect(file.ReadSingle(), file.ReadSingle(), file.ReadSingle(), file.ReadSingle())
            );
        }
    }

    /// <summary>Commands are good for the Skia that wrote them.</summary>
    public static string Version => $"SkiaSharp {typeof(SKPicture).Assembly.GetName().Version}";

    public static SKPicture Read(XElement document)
    {
        lock (Reader)
        {
            using var svg = new SKSvg();
            var read =
                svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))
                ?? throw new InvalidDataException("A drawing could not be read.");
            // A recording of our own outlives the reader, which holds the whole document tree.
            using var recorder = new SKPictureRecorder();
            read.Playback(recorder.BeginRecording(read.CullRect));
            return recorder.EndRecording();
        }
    }

    /// <summary>Writes every drawing that has a name.</summary>
    public void Save(string path)
    {
        var digests = drawings.Values.Select(drawing => drawing.Digest).Distinct().ToList();
        using var file = new BinaryWriter(File.Create(path));
        file.Write(Version);
        file.Write(digests.Count);
        foreach (var digest in digests)
        {
            file.Write(digest.ToByteArray());
            file.Write(commands[digest].Length);
            file.Write(commands[digest]);
        }
        file.Write(drawings.Count);
        foreach (var (name, (digest, box)) in drawings)
        {
            file.Write(name);
            file.Write(digest.ToByteArray());
            Array.ForEach([box.Left, box.Top, box.Right, box.Bottom], file.Write);
        }
    }

    internal PackedDrawing? Find(string name) => drawings.TryGetValue(name, out var drawing) ? drawing : null;

    /// <summary>The drawing of that name, which is composed and read now if the pack lacks it.</summary>
    internal PackedDrawing Get(string name, SKRect viewBox, Func<XElement> compose)
    {
        if (drawings.TryGetValue(name, out var known))
            return known;
        var document = compose();
        byte[] text = Encoding.UTF8.GetBytes(document.ToString(SaveOptions.DisableFormatting));
        var digest = new Guid(SHA256.HashData(text).AsSpan(0, DigestBytes));
        if (!commands.ContainsKey(digest))
        {
            using var picture = Read(document);
            using var data = picture.Serialize();
            commands[digest] = data.ToArray();
        }
        return drawings[name] = new PackedDrawing(digest, viewBox);
    }

    internal SKPicture Open(PackedDrawing drawing) =>
        SKPicture.Deserialize(commands[drawing.Digest]) ?? throw new InvalidDataException($"{FileName} is damaged.");
}

/// <param name="Digest">Of the composed document: drawings that look the same share it.</param>
internal readonly record struct PackedDrawing(Guid Digest, SKRect ViewBox);

using System.Buffers.Binary;

namespace Scoopcast.Engine;

/// <summary>The start of a packaged clip: a plain WAV file of 16-bit samples at the mixer's rate.</summary>
/// <param name="Frames">The number of samples in each channel.</param>
public readonly record struct WavHeader(int Channels, int Frames)
{
    public const int Size = 44;

    private const int ChannelsOffset = 22;
    private const int DataSizeOffset = 40;

    /// <exception cref="InvalidDataException">The file is cut short, or is not in the form that the build writes.</exception>
    public static WavHeader Read(Stream file)
    {
        Span<byte> bytes = stackalloc byte[Size];
        file.ReadAtLeast(bytes, Size, throwOnEndOfStream: false);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(bytes[ChannelsOffset..]);
        int dataSize = BinaryPrimitives.ReadInt32LittleEndian(bytes[DataSizeOffset..]);
        if (channels is 1 or 2 && dataSize == file.Length - Size)
        {
            var header = new WavHeader(channels, dataSize / (channels * sizeof(short)));
            if (header.Frames > 0 && bytes.SequenceEqual(header.ToBytes()))
                return header;
        }
        throw new InvalidDataException($"Not a whole 16-bit WAV file at {Mixer.SampleRate} Hz.");
    }

    public byte[] ToBytes()
    {
        const int formatSize = 16;
        const short uncompressed = 1;
        int frameSize = Channels * sizeof(short);

        var bytes = new byte[Size];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(Size - "RIFF"u8.Length - sizeof(int) + Frames * frameSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatSize);
        writer.Write(uncompressed);
        writer.Write((short)Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(Frames * frameSize);
        return bytes;
    }
}

using System.Buffers.Binary;

namespace Scoopcast.Driver;

/// <summary>The game's icon as each desktop wants it. Both icon formats are a short header before a 256-pixel PNG.</summary>
internal sealed class IconFiles
{
    public IconFiles()
    {
        using var art = new ArtLibrary(Content.Locate());
        Png = art.Find(ScoopcastGame.Icon)?.EncodePng() ?? throw new DriverException("The icon is missing.");
    }

    public byte[] Png { get; }

    // One image; a side of 0 means 256; one plane of 32 bits; then the image's length and offset.
    public byte[] Ico => [0, 0, 1, 0, 1, 0, 0, 0, 0, 0, 1, 0, 32, 0, .. Little(Png.Length), .. Little(22), .. Png];

    public byte[] Icns => [.. "icns"u8, .. Big(Png.Length + 16), .. "ic08"u8, .. Big(Png.Length + 8), .. Png];

    private static byte[] Big(int number) => Little(BinaryPrimitives.ReverseEndianness(number));

    private static byte[] Little(int number)
    {
        byte[] bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, number);
        return bytes;
    }
}

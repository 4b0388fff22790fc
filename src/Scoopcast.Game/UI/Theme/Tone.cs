namespace Scoopcast.Game;

/// <summary>A face colour with its darker lip.</summary>
public readonly record struct Tone(Color Face, Color Lip)
{
    /// <summary>The one way on from a screen.</summary>
    public static Tone Green => new(Palette.Confirm, Color.Rgb(0x3da565));

    public static Tone Pink => new(Palette.Pink, Color.Rgb(0xe0648f));

    /// <summary>Closing, quitting, and the live badge.</summary>
    public static Tone Red => new(Palette.Alert, Color.Rgb(0xcf3553));

    /// <summary>Whatever costs gold.</summary>
    public static Tone Gold => new(Palette.Gold, Palette.GoldShade);

    /// <summary>Whatever plays an ad.</summary>
    public static Tone Sky => new(Palette.Sky, Color.Rgb(0x5aaed6));

    public static Tone Mint => new(Palette.Mint, Color.Rgb(0x72c2a6));

    public static Tone Lilac => new(Palette.Lilac, Color.Rgb(0xa278c9));

    /// <summary>Quiet buttons, and those that carry a coloured icon.</summary>
    public static Tone Cream => new(Palette.Panel, Color.Rgb(0xebcfb9));
}

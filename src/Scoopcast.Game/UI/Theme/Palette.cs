namespace Scoopcast.Game;

/// <summary>The colours of the sweet shop.</summary>
public static class Palette
{
    /// <summary>Every outline, and dark text.</summary>
    public static Color Ink => Color.Rgb(0x5b2a3c);

    /// <summary>Text of second rank.</summary>
    public static Color SoftInk => Color.Rgb(0x9a6b7c);

    /// <summary>Names and other words that stand out in dark text.</summary>
    public static Color Accent => Color.Rgb(0xe0487a);

    public static Color Panel => Color.Rgb(0xfffaf2);
    public static Color PanelShade => Color.Rgb(0xf6e3d3);
    public static Color Pink => Color.Rgb(0xff8fb1);
    public static Color PinkTint => Color.Rgb(0xffe3ea);
    public static Color Alert => Color.Rgb(0xff5470);
    public static Color Confirm => Color.Rgb(0x63d684);
    public static Color Gold => Color.Rgb(0xffcf45);
    public static Color GoldShade => Color.Rgb(0xe79a24);
    public static Color GoldTint => Color.Rgb(0xfff1b8);

    /// <summary>The letters of a cheer such as "Perfect!".</summary>
    public static Color Lemon => Color.Rgb(0xffe066);

    /// <summary>Ads and information.</summary>
    public static Color Sky => Color.Rgb(0x94d5f0);

    public static Color Mint => Color.Rgb(0xa9e5d0);
    public static Color Lilac => Color.Rgb(0xc9a3e8);
    public static Color Wood => Color.Rgb(0xf9d9a9);
    public static Color Shadow => Ink.WithAlpha(0.18f);
    public static Color Dimmer => Color.Rgb(0x2e1220).WithAlpha(150 / 255f);
}

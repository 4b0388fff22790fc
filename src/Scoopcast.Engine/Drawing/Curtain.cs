using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>A promise that what is drawn from this node on fills its rectangle, so that nothing behind it need be drawn.</summary>
public sealed class Curtain : Graphic
{
    internal override bool HidesWhatIsBehind => true;

    protected internal override void Draw(Painter painter, SKRect area) { }
}

using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>A component that is drawn, behind its node's children. It lets the pointer through.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws this graphic without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>True when nothing behind the node's rectangle can be seen, so that it need not be drawn.</summary>
    internal virtual bool HidesWhatIsBehind => false;

    /// <param name="area">The node's rectangle, with the pivot at the origin and y pointing down.</param>
    protected internal abstract void Draw(Painter painter, SKRect area);
}

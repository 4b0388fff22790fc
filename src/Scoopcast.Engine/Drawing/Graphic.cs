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

    /// <param name="area">The node's rectangle, with the pivot at the origin and y pointing down.</param>
    protected internal abstract void Draw(Painter painter, SKRect area);
}

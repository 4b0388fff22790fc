namespace Scoopcast.Engine;

/// <summary>A value that is set by pressing or dragging along its node's width.</summary>
public class Slider : Control, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            float allowed = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == allowed)
                return;
            field = allowed;
            Changed?.Invoke(allowed);
        }
    }

    /// <summary>The value as a part of its range, from 0 to 1.</summary>
    public float Fraction => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        if (IsInteractive && Node.Width > 0)
            Value = float.Lerp(Min, Max, (Node.ToLocal(pointer.Position).X - Node.Rect.X) / Node.Width);
    }
}

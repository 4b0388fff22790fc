namespace Scoopcast.Engine;

/// <summary>Shows a node's children, and lets them be touched, only within its rectangle or within a picture.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    /// <summary>Stretched over the rectangle; the children show where it is opaque.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>Cuts the rectangle or shape out of the children instead: a bite, or a hole in a dimmer.</summary>
    public bool Inverted { get; set; }
}

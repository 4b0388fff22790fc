namespace Scoopcast.Engine;

/// <summary>
/// How the view sits in the window. The view is always the whole design rectangle, with (0, 0) at its lower left;
/// world and pointer positions are in its units at any window size.
/// </summary>
public static class Screen
{
    public const float Width = 640;
    public const float Height = 1136;

    /// <summary>Raised when the window's size or the footer changes.</summary>
    public static event Action? Changed
    {
        add => Window.Changed += value;
        remove => Window.Changed -= value;
    }

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the view that nothing of the device covers: on a desktop, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>The height of the strip shown below the view; see <see cref="App.Footer"/>.</summary>
    public static float Footer
    {
        get => App.Footer.SizeDelta.Y;
        set
        {
            if (value == Footer)
                return;
            App.Footer.SizeDelta = new Vector2(0, value);
            Guard.Run(Window.Changed);
        }
    }

    /// <summary>The window in pixels. Without one it is just the view and its footer.</summary>
    public static Vector2 WindowSize => Window.Pixels ?? new Vector2(Width, Height + Footer);

    /// <summary>Pixels to a design unit.</summary>
    public static float Scale => MathF.Min(WindowSize.X / Width, WindowSize.Y / (Height + Footer));

    /// <summary>The view's own size in pixels.</summary>
    public static Vector2 PixelSize => Size * Scale;

    /// <summary>From world positions to window pixels, which count from the upper left.</summary>
    public static Matrix3x2 WorldToWindow
    {
        get
        {
            float scale = Scale;
            var margin = (WindowSize - new Vector2(Width, Height + Footer) * scale) / 2;
            return new Matrix3x2(scale, 0, 0, -scale, MathF.Floor(margin.X), MathF.Floor(margin.Y) + Height * scale);
        }
    }

    private static WindowState Window => App.State<WindowState>();

    /// <summary>Called by the host.</summary>
    public static void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = new Vector2(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        if (Window.Pixels == pixels)
            return;
        Window.Pixels = pixels;
        Guard.Run(Window.Changed);
    }

    public static Vector2 WindowToWorld(Vector2 pixel)
    {
        Matrix3x2.Invert(WorldToWindow, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    private sealed class WindowState
    {
        public Vector2? Pixels;
        public Action? Changed;
    }
}

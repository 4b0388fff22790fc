using SkiaSharp;

namespace Scoopcast.Game;

/// <summary>The wallpaper around the view when the window is wider or taller than it.</summary>
internal static class WindowBackdrop
{
    private const string Wallpaper = "ui/window/wallpaper";

    public static void Draw(Painter painter, SKRect view)
    {
        var canvas = painter.Canvas;
        var window = Screen.WindowSize;
        var tile = Sprite.Load(Wallpaper);
        float side = MathF.Max(32, MathF.Round(tile.Size.X * Screen.Scale));
        for (float y = 0; y < window.Y; y += side)
        {
            for (float x = 0; x < window.X; x += side)
            {
                var area = SKRect.Create(x, y, side, side);
                if (!view.Contains(SKRect.Intersect(area, SKRect.Create(window.X, window.Y))))
                    painter.DrawSprite(tile, area, Color.White);
            }
        }
        canvas.DrawRect(view, painter.Stroke(Palette.Shadow, 6 * Theme.Outline * Screen.Scale));
        canvas.DrawRect(view, painter.Stroke(Palette.Ink, 2 * Theme.Outline * Screen.Scale));
    }
}

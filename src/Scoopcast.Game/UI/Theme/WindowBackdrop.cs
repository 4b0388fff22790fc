/*
 * Tiles the wallpaper over the window from its top left corner, skipping tiles that the view
 * hides, and then frames the view with a wide shadow band and a narrower ink band. The ink goes
 * last because both bands start at the view's edge.
 */
using SkiaSharp;

namespace Scoopcast.Game;

/// <summary>The wallpaper around the view when the window is wider or taller than it.</summary>
internal static class WindowBackdrop
{
    private const string Wallpaper = "ui/window/wallpaper";

    public static void Draw(Painter painter, SKRect view)
    {
        var window = Screen.WindowSize;
        var tile = Sprite.Load(Wallpaper);
        // The minimum of 32 also keeps the loops below advancing, and whole sizes put the tiles'
        // edges on whole coordinates.
        float side = MathF.Max(32, MathF.Round(tile.Size.X * Screen.Scale));
        for (float y = 0; y < window.Y; y += side)
        {
            for (float x = 0; x < window.X; x += side)
            {
                var area = SKRect.Create(x, y, side, side);
                // A tile is cropped to the window before the test, so one that overhangs the
                // window still counts as hidden when its visible part lies within the view.
                if (!view.Contains(SKRect.Intersect(area, SKRect.Create(window.X, window.Y))))
                    painter.DrawSprite(tile, area, Color.White);
            }
        }
        Frame(painter, view, Palette.Shadow, 3 * Theme.Outline);
        Frame(painter, view, Palette.Ink, Theme.Outline);
    }

    // Four strips, since a stroked rectangle costs as much as a filled one.
    private static void Frame(Painter painter, SKRect view, Color color, float width)
    {
        var outer = SKRect.Inflate(view, MathF.Ceiling(width * Screen.Scale), MathF.Ceiling(width * Screen.Scale));
        var paint = painter.Fill(color);
        // The top and bottom strips include the corners and the side strips span only the view's
        // height, so the four never overlap.
        painter.Canvas.DrawRect(outer with { Bottom = view.Top }, paint);
        painter.Canvas.DrawRect(outer with { Top = view.Bottom }, paint);
        painter.Canvas.DrawRect(view with { Left = outer.Left, Right = view.Left }, paint);
        painter.Canvas.DrawRect(view with { Left = view.Right, Right = outer.Right }, paint);
    }
}

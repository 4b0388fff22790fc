using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>Draws the scene tree on any Skia canvas: the window's, or one in memory.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly Painter painter = new();
    private readonly LayerOrder layers = new();

    // Until the walk reaches this graphic, all that it meets lies hidden behind it.
    private Graphic? awaitedCover;

    /// <summary>How many frames in a row may be put off for want of pixels, which then show the last one.</summary>
    private const int MostFramesPutOff = 2;

    private int framesPutOff;

    public static Renderer Current => App.State<Renderer>();

    /// <summary>Draws what lies around the view, in window pixels, when the window has another shape.</summary>
    public Action<Painter, SKRect>? Backdrop { get; set; }

    /// <summary>Draws a whole frame on a canvas of <see cref="Screen.WindowSize"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        while (!TryDraw(canvas)) { }
    }

    /// <summary>
    /// Draws a frame, unless it lacks the pixels of sprites that are new: then those are made on several cores at once,
    /// and the last frame is to be shown again, as the next will have them. No more than a few frames in a row are
    /// put off so.
    /// </summary>
    public bool TryDraw(SKCanvas canvas)
    {
        painter.MakeWanted();
        painter.MayLeaveOut = framesPutOff < MostFramesPutOff;
        DrawFrame(canvas);
        painter.MayLeaveOut = false;
        framesPutOff = painter.LeftOut ? framesPutOff + 1 : 0;
        if (framesPutOff > 0)
            painter.MakeWanted();
        painter.Rasters.EndFrame();
        return framesPutOff == 0;
    }

    /// <summary>Frees the pixels of every sprite that the last frame did not draw.</summary>
    public void ReleaseUnused() => painter.Rasters.Trim(0);

    /// <summary>A picture of what the world rectangle shows now, at <paramref name="scale"/> pixels to a unit.</summary>
    public Sprite Capture(Rect area, float scale = 1)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(area.Size * scale));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888));
        surface.Canvas.Clear(SKColors.White);
        App.Root.RebuildLayout(force: false);
        painter.Begin(surface.Canvas, scale);
        painter.IsExact = true;
        DrawLayers(new Matrix3x2(scale, 0, 0, -scale, -area.X * scale, area.Max.Y * scale));
        painter.IsExact = false;
        return Sprite.FromImage("capture", surface.Snapshot());
    }

    public void Dispose() => painter.Dispose();

    private void DrawFrame(SKCanvas canvas)
    {
        var toWindow = Screen.WorldToWindow;
        var shown = new Rect(0, -Screen.Footer, Screen.Width, Screen.Height + Screen.Footer).Transformed(toWindow);
        var view = SKRect.Create(shown.X, shown.Y, MathF.Floor(shown.Width + 0.01f), MathF.Floor(shown.Height + 0.01f));

        // Clearing it all also lets the graphics card drop what a frame that was put off asked of it.
        canvas.Clear(SKColors.White);
        painter.Begin(canvas, Screen.Scale);
        if (view.Width < Screen.WindowSize.X || view.Height < Screen.WindowSize.Y)
        {
            painter.Matrix = Matrix3x2.Identity;
            Backdrop?.Invoke(painter, view);
        }
        painter.Matrix = Matrix3x2.Identity;
        canvas.Save();
        canvas.ClipRect(view);
        DrawLayers(toWindow);
        canvas.Restore();
    }

    private void DrawLayers(in Matrix3x2 toPixels)
    {
        layers.Collect(App.Root);
        for (int i = Cover.Find(layers, out awaitedCover); i < layers.Count; i++)
        {
            var parent = layers[i].Parent;
            (float alpha, bool grey) = (1, false);
            for (var above = parent; above is not null; above = above.Parent)
                Fade(above, ref alpha, ref grey);
            var matrix = (parent?.LocalToWorld ?? Matrix3x2.Identity) * toPixels;
            DrawNode(layers[i], parent?.Rect ?? default, matrix, alpha, grey);
        }
    }

    private void DrawNode(Node node, in Rect parentRect, in Matrix3x2 parentMatrix, float alpha, bool grey)
    {
        Fade(node, ref alpha, ref grey);
        var matrix = node.MatrixIn(parentRect) * parentMatrix;
        if (alpha <= 0 || matrix.GetDeterminant() == 0)
            return;

        var rect = node.RectIn(parentRect);
        var area = SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height);
        Mask? mask = null;
        foreach (var component in node.ComponentList)
        {
            if (component == awaitedCover)
                awaitedCover = null;
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic && awaitedCover is null)
            {
                Place(matrix, alpha, grey || graphic.Grey);
                DrawGraphic(graphic, area);
            }
            else if (component is Mask { Enabled: true } found)
            {
                mask = found;
            }
        }

        if (mask is not null)
        {
            Place(matrix, 1, false);
            BeginMask(mask, area);
        }
        foreach (var child in node.ChildList)
        {
            if (child.Active && !LayerOrder.IsLayer(child))
                DrawNode(child, rect, matrix, alpha, grey);
        }
        if (mask is not null)
        {
            Place(matrix, 1, false);
            EndMask(mask, area);
        }
    }

    private void Place(in Matrix3x2 matrix, float alpha, bool grey) =>
        (painter.Matrix, painter.Alpha, painter.Grey) = (FlipY * matrix, alpha, grey);

    private void DrawGraphic(Graphic graphic, SKRect area)
    {
        int saved = painter.Canvas.SaveCount;
        try
        {
            graphic.Draw(painter, area);
        }
        catch (Exception e)
        {
            // It would fail again in every frame.
            graphic.Alpha = 0;
            painter.Canvas.RestoreToCount(saved);
            Log.Unhandled(e);
        }
    }

    private void BeginMask(Mask mask, SKRect area)
    {
        var canvas = painter.Canvas;
        var operation = mask.Inverted ? SKClipOperation.Difference : SKClipOperation.Intersect;
        canvas.Save();
        if (mask.Shape is null)
        {
            painter.Clip(area, mask.CornerRadius, operation);
            return;
        }
        if (!mask.Inverted)
            canvas.ClipRect(area);
        canvas.SaveLayer();
    }

    private void EndMask(Mask mask, SKRect area)
    {
        if (mask.Shape is { } shape)
        {
            painter.DrawSprite(shape, area, Color.White, mask.Inverted ? SKBlendMode.DstOut : SKBlendMode.DstIn);
            painter.Canvas.Restore();
        }
        painter.Canvas.Restore();
    }

    private static void Fade(Node node, ref float alpha, ref bool grey)
    {
        if (node.Get<FadeGroup>() is not { Enabled: true } group)
            return;
        alpha *= group.Alpha;
        grey |= group.Grey;
    }
}

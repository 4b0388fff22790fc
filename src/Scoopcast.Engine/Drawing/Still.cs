using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>
/// Draws a vector graphic from a picture of itself once its look has held for a few frames. A graphics card then
/// draws it with the sprites around it instead of shape by shape, and only something that keeps changing is drawn
/// afresh each frame.
/// </summary>
/// <typeparam name="TLook">All that the graphic's drawing depends on, apart from its area and the fading above it.</typeparam>
public sealed class Still<TLook> : IDisposable
    where TLook : struct, IEquatable<TLook>
{
    private TLook look;
    private SKSize size;
    private int since = int.MinValue;
    private Sprite? picture;
    private bool isRecording;

    /// <summary>
    /// Draws from the picture and says so, or says that the graphic must draw itself. Nothing that the graphic draws
    /// may stand more than <paramref name="margin"/> outside its area.
    /// </summary>
    public bool TryDraw(Painter painter, Graphic graphic, SKRect area, in TLook now, float margin)
    {
        if (isRecording)
            return false;
        if (since == int.MinValue || !now.Equals(look) || area.Size != size)
        {
            (look, size, since) = (now, area.Size, Time.Frame);
            Dispose();
        }
        if (picture is null && painter.MayMakeStill(since))
            picture = Record(painter, graphic, area, margin);
        if (picture is null)
            return false;

        var box = picture.ViewBox;
        painter.DrawSharp(
            picture,
            SKRect.Create(area.Left + box.Left, area.Top + box.Top, box.Width, box.Height),
            Color.White
        );
        return true;
    }

    public void Dispose()
    {
        picture?.Dispose();
        picture = null;
    }

    // The view box is counted from the area's upper left corner, so that the picture serves wherever the area goes.
    private Sprite Record(Painter painter, Graphic graphic, SKRect area, float margin)
    {
        SKRect box = SKRectI.Ceiling(
            SKRect.Create(-margin, -margin, area.Width + 2 * margin, area.Height + 2 * margin),
            outwards: true
        );
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(box.Size));
        var own = painter.Recorder;
        own.Begin(canvas, 1);
        own.Matrix = Matrix3x2.CreateTranslation(-box.Left - area.Left, -box.Top - area.Top);
        isRecording = true;
        try
        {
            graphic.Draw(own, area);
        }
        finally
        {
            isRecording = false;
        }
        var recorded = recorder.EndRecording();
        return Sprite.FromDrawing("still", box, () => recorded);
    }
}

/*
 * Checks that a BandedCanvas, which cuts a bitmap into bands and draws them with helper threads,
 * gives the same picture as a plain SKCanvas. Begin takes the target and hands out a canvas, the
 * frame is drawn on that, and Draw then puts the bands onto the target. The first test compares
 * DrawScene's shapes drawn both ways; the second moves one BandedCanvas from a tiny target to a
 * larger one.
 */
using SkiaSharp;

namespace Scoopcast.Desktop.Tests;

public sealed class BandedCanvasTests
{
    private const int Width = 240;
    /// <summary>
    /// Not a multiple of 16 or of 8, so the bands cannot all have one height.
    /// </summary>
    private const int Height = 333;

    [Fact]
    public void FramesDrawnInBandsOnSeveralThreadsAreTheFramesDrawnWhole()
    {
        using var whole = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(whole))
            DrawScene(canvas);

        using var banded = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var bands = new BandedCanvas(helpers: 3);
        var first = bands.Begin(banded);
        first.Clear(SKColors.Red); // a frame put off is begun again
        DrawScene(bands.Begin(banded));
        bands.Draw();
        // The next frame starts where the last one left the canvas, as a frame recorded without saving does.
        var second = bands.Begin(banded);
        DrawScene(second);
        bands.Draw();

        // Both frames get one canvas object, so Begin has to undo what the first left on it.
        Assert.Same(first, second);
        Assert.Equal(16, bands.BandCount);
        // A band smooths the edges of shapes that it cuts a little differently; anything out of place differs widely.
        var differences = whole.Bytes.Zip(banded.Bytes, (a, b) => Math.Abs(a - b)).Where(d => d > 0).ToList();
        // 240 × 333 pixels of 4 bytes are 319,680 bytes, so at most 3,196 may differ.
        Assert.InRange(differences.Count, 0, whole.ByteCount / 100);
        // Max throws on an empty list, so no difference at all is made to count as 0.
        Assert.InRange(differences.DefaultIfEmpty().Max(), 0, 32);
    }

    [Fact]
    public void ANewTargetIsCutIntoBandsOfItsOwn()
    {
        using var bands = new BandedCanvas(helpers: 1);
        // Three rows can fill no more than three bands.
        using var small = new SKBitmap(30, 3);
        bands.Begin(small).Clear(SKColors.Blue);
        bands.Draw();
        Assert.Equal(3, bands.BandCount);

        using var large = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        bands.Begin(large).Clear(SKColors.Blue);
        bands.Draw();
        Assert.Equal(8, bands.BandCount);
        // These corners lie in the first and the last band.
        Assert.All(
            new[] { large.GetPixel(0, 0), large.GetPixel(Width - 1, Height - 1) },
            c => Assert.Equal(SKColors.Blue, c)
        );
        // The Draw above used the frame up, and no Begin has followed.
        Assert.Throws<InvalidOperationException>(bands.Draw);
    }

    // Shapes across the bands' edges, smoothed and turned, a picture, text, a clip and a masked layer.
    private static void DrawScene(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0x6b, 0x9a) };
        canvas.DrawCircle(120, 160, 90, paint);
        canvas.Save();
        canvas.RotateDegrees(17, 120, 160);
        paint.Color = new SKColor(0x4d, 0xc9, 0xb0, 0xc0);
        canvas.DrawRoundRect(40, 60, 160, 200, 24, 24, paint);
        canvas.Restore();

        using var picture = new SKBitmap(16, 16);
        picture.Erase(SKColors.Gold);
        picture.SetPixel(3, 3, SKColors.Navy);
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, SKRect.Create(10, 230, 90, 90), new SKSamplingOptions(SKFilterMode.Linear));

        using var font = new SKFont(SKTypeface.Default, 28);
        paint.Color = SKColors.Black;
        canvas.DrawText("Scoop!", 110, 300, SKTextAlign.Left, font, paint);

        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(130, 20, 100, 120), 30), antialias: true);
        // DstOut rubs out what lies beneath it; the layer limits that to the purple rectangle.
        canvas.SaveLayer();
        paint.Color = SKColors.MediumPurple;
        canvas.DrawRect(100, 0, 140, 200, paint);
        paint.BlendMode = SKBlendMode.DstOut;
        canvas.DrawCircle(180, 80, 30, paint);
        canvas.Restore();
        canvas.Restore();

        // No Save goes before this, so the canvas is left scaled and shifted for whoever draws
        // next.
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(1.5f, 1.5f, 40, 50));
        paint.BlendMode = SKBlendMode.SrcOver;
        canvas.DrawOval(SKRect.Create(0, 0, 30, 20), paint);
    }
}

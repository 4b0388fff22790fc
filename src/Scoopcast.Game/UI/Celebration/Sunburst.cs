using SkiaSharp;

namespace Scoopcast.Game;

/// <summary>Rays that turn slowly about the node's centre and fade out towards its edge.</summary>
public sealed class Sunburst : Graphic
{
    private const int RayCount = 12;
    private const float DegreesASecond = 14;

    // Drawn as a shape of radius 1, because a picture this large is slow to turn and dear to keep.
    private readonly SKPath rays;
    private readonly SKShader fade;

    public Sunburst(Color color)
    {
        const float Pitch = 360f / RayCount;
        using var builder = new SKPathBuilder();
        for (int i = 0; i < RayCount; i++)
        {
            builder.MoveTo(0, 0);
            builder.ArcTo(new SKRect(-1, -1, 1, 1), i * Pitch, Pitch / 2, false);
            builder.Close();
        }
        rays = builder.Detach();
        SKColorF[] stops = [Stop(0.95f), Stop(0.6f), Stop(0)];
        fade = SKShader.CreateRadialGradient(SKPoint.Empty, 1, stops, null, SKShaderTileMode.Clamp);

        SKColorF Stop(float alpha) => new(color.R, color.G, color.B, color.A * alpha);
    }

    protected override void Update() => Node.Rotation = (Node.Rotation - DegreesASecond * Time.RealDelta) % 360;

    protected override void OnDestroyed()
    {
        rays.Dispose();
        fade.Dispose();
    }

    protected override void Draw(Painter painter, SKRect area)
    {
        painter.Matrix =
            Matrix3x2.CreateScale(area.Width / 2) * Matrix3x2.CreateTranslation(area.MidX, area.MidY) * painter.Matrix;
        var paint = painter.Fill(Color);
        paint.Shader = fade;
        painter.Canvas.DrawPath(rays, paint);
        paint.Shader = null;
    }
}

namespace Scoopcast.Engine;

/// <summary>How one bone stands at one moment, relative to its drawing.</summary>
internal struct BonePose
{
    public Vector2 Move;
    public float Rotation;
    public Vector2 Scale;
    public float Opacity;
    public bool Shown;

    /// <summary>A pose part of the way between two others. What is shown can't fade, so it is the second's.</summary>
    public static BonePose Blend(in BonePose from, in BonePose to, float amount) =>
        new()
        {
            Move = Vector2.Lerp(from.Move, to.Move, amount),
            Rotation = float.Lerp(from.Rotation, to.Rotation, amount),
            Scale = Vector2.Lerp(from.Scale, to.Scale, amount),
            Opacity = float.Lerp(from.Opacity, to.Opacity, amount),
            Shown = to.Shown,
        };

    public readonly Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateTranslation(-pivot)
        * Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(pivot + Move);
}

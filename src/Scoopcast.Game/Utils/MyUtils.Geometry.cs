namespace Scoopcast.Game;

// Curves and turns in the plane. A rotation is in degrees, counter-clockwise, as a node's is.
public static partial class MyUtils
{
    private const float ShortestDirection = 1e-15f;

    /// <summary>The point at <paramref name="t"/>, from 0 to 1, of the quadratic curve whose control point is p2.</summary>
    public static Vector2 Bezier(float t, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector2.Lerp(Vector2.Lerp(p1, p2, t), Vector2.Lerp(p2, p3, t), t);
    }

    public static Vector2 RotateVector2(Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>A share of the rotation that points the x axis along a direction.</summary>
    public static float LookToTarget2D(Vector2 dir, float percent = 1) =>
        LookToTarget2D(MathF.Atan2(dir.Y, dir.X), percent);

    /// <summary>A share of the rotation by an angle in radians.</summary>
    public static float LookToTarget2D(float tan, float percent = 1) => float.RadiansToDegrees(tan) * percent;

    /// <summary>The rotation by the unsigned angle between two directions.</summary>
    public static float LookToTarget2D(Vector2 dir, Vector2 SelfDir)
    {
        float lengths = MathF.Sqrt(dir.LengthSquared() * SelfDir.LengthSquared());
        return lengths < ShortestDirection
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(dir, SelfDir) / lengths, -1, 1)));
    }

    /// <summary>This frame's step of a turn toward a direction, the short way round; a larger limit turns faster.</summary>
    public static float LookToTarget2D(Vector2 dir, float angleLimit, float selfRotate)
    {
        float share = Math.Clamp(Time.Delta * float.DegreesToRadians(angleLimit), 0, 1);
        return selfRotate + ShortestTurn(selfRotate, LookToTarget2D(dir)) * share;
    }

    /// <summary>The turn between two directions, no larger than the limit; clockwise when the target lies higher.</summary>
    public static float LookToTarget2D(Vector2 dirV, Vector2 dirS, Vector2 tarP, Vector2 selfP, float angleLimit)
    {
        float angle = LookToTarget2D(dirV, dirS);
        Log.Info(FormattableString.Invariant($"Angle: {angle}"));
        return MathF.Min(angle, angleLimit) * (tarP.Y > selfP.Y ? -1 : 1);
    }

    /// <summary>The signed turn, of half a circle at most, that leads from one rotation to another.</summary>
    public static float ShortestTurn(float from, float to) => MathF.IEEERemainder(to - from, 360);
}

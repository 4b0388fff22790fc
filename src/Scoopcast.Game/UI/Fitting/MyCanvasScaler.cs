namespace Scoopcast.Game;

/// <summary>Chooses by the screen's shape how the <see cref="CanvasScaler"/> beside it scales.</summary>
public sealed class MyCanvasScaler : WindowFitter
{
    private const float SquareRatio = 0.65f;

    // The view is the design size times a scale, so its ratio can differ from the design's by a rounding.
    private const float Rounding = 1e-6f;

    public MyCanvasScaler() => Normalize();

    public static Vector2 DESIGN_SIZE => Screen.Size;

    public MatchType m_MatchType { get; private set; }
    public MatchType m_MT_Square { get; set; }
    public MatchType m_MT_Medium { get; set; }
    public MatchType m_MT_Long { get; set; }

    /// <summary>The screen's width over its height at the last update.</summary>
    public float ratio { get; private set; }

    public static float GetMatchTypeValue(MatchType type) =>
        type switch
        {
            MatchType.Width => 0,
            MatchType.Height => 1,
            _ => 0.5f,
        };

    public static MatchType GetMatchType(float value) =>
        value switch
        {
            0 => MatchType.Width,
            1 => MatchType.Height,
            _ => MatchType.Middle,
        };

    public void Normalize() =>
        (m_MT_Square, m_MT_Medium, m_MT_Long) = (MatchType.Height, MatchType.Height, MatchType.Width);

    public void UpdateCanvasScaler() => UpdateCanvasScaler(Screen.PixelSize);

    public void UpdateCanvasScaler(Vector2 screen)
    {
        if (screen.X == 0 || Node.Get<CanvasScaler>() is not { } scaler)
            return;
        ratio = screen.X / screen.Y;
        m_MatchType =
            ratio <= DESIGN_SIZE.X / DESIGN_SIZE.Y + Rounding ? m_MT_Long
            : ratio >= SquareRatio ? m_MT_Square
            : m_MT_Medium;
        scaler.ReferenceResolution = DESIGN_SIZE;
        scaler.Match = GetMatchTypeValue(m_MatchType);
    }

    protected override void Fit() => UpdateCanvasScaler();
}

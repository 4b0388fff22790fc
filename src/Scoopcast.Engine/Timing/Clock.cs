namespace Scoopcast.Engine;

/// <summary>The frame clock of one game; <see cref="Time"/> is its public face.</summary>
internal sealed class Clock
{
    // After a hitch, game time and tweens skip no further than this, so that no gesture or animation is jumped over.
    public const float LongestStep = 0.25f;

    private const float Smoothing = 0.2f;

    private double fixedNow;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float SmoothDelta { get; private set; }
    public int Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public int Holds { get; set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        SmoothDelta = Frame == 1 ? seconds : float.Lerp(SmoothDelta, seconds, Smoothing);
        RealNow += seconds;
        Delta = Holds > 0 ? 0 : MathF.Min(seconds, LongestStep) * Scale;
        Now += Delta;
    }

    public bool TakeFixedStep()
    {
        if (fixedNow + Time.FixedDelta > Now)
            return false;
        fixedNow += Time.FixedDelta;
        return true;
    }
}

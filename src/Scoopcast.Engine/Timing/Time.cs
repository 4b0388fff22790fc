namespace Scoopcast.Engine;

/// <summary>The frame clocks, in seconds since launch: game time, which can be scaled, and real time, which cannot.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static float Now => (float)Clock.Now;

    public static float Delta => Clock.Delta;

    public static float RealNow => (float)Clock.RealNow;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>The real length of a frame, averaged over the last few.</summary>
    public static float SmoothDelta => Clock.SmoothDelta;

    public static int Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    private static Clock Clock => App.Current.Clock;

    /// <summary>Stands game time still, whatever <see cref="Scale"/> is set to, until the result is disposed.</summary>
    public static IDisposable Hold() => new Holder(Clock);

    private sealed class Holder : IDisposable
    {
        private Clock? clock;

        public Holder(Clock held) => (clock = held).Holds++;

        public void Dispose()
        {
            if (clock is not null)
                clock.Holds--;
            clock = null;
        }
    }
}

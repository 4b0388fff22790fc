/*
 * Filters samples in place as low, band or high pass, at a frequency that may move along a curve.
 * Read makes one filter for each option present, in a fixed order and with a shared resonance.
 * Apply keeps its state in locals, so strokes do not affect one another.
 */
namespace Scoopcast.ContentBuilder;

/// <summary>A resonant two-pole filter whose frequency can glide.</summary>
internal sealed class Filter(Filter.Pass pass, Curve frequency, float resonance)
{
    /// <summary>
    /// Stays below half the sample rate, where the tangent used for tuning grows without limit.
    /// </summary>
    private const float Highest = Signal.Rate * 0.45f;

    public enum Pass
    {
        Low,
        Band,
        High,
    }

    /// <summary>The filters that a layer's line asks for.</summary>
    public static Filter[] Read(Statement line)
    {
        float resonance = line.Number("q") ?? 0.7f;
        (string Option, Pass Pass)[] kinds = [("lowpass", Pass.Low), ("band", Pass.Band), ("highpass", Pass.High)];
        return
        [
            .. kinds
                .Select(kind => line.Curve(kind.Option) is { } curve ? new Filter(kind.Pass, curve, resonance) : null)
                .OfType<Filter>(),
        ];
    }

    /// <param name="loops">Runs through once beforehand, so that the filter starts in the state in which it ends.</param>
    public void Apply(float[] samples, in Stroke stroke, bool loops)
    {
        float damping = 1 / resonance;
        float bandState = 0;
        float lowState = 0;
        float tuning = 0;
        // For a loop of 4 samples, step runs from -4 to 3. The first four only build up the state
        // and leave the samples untouched.
        for (int step = loops ? -samples.Length : 0; step < samples.Length; step++)
        {
            int i = step < 0 ? step + samples.Length : step;
            // A flat frequency is tuned once per pass, a gliding one at every sample.
            if (i == 0 || !frequency.IsFlat)
            {
                float hertz = Math.Min(frequency.Hertz((float)i / samples.Length, stroke), Highest);
                tuning = MathF.Tan(MathF.PI * hertz / Signal.Rate);
            }
            float band = (bandState + tuning * (samples[i] - lowState)) / (1 + tuning * (tuning + damping));
            float low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            if (step < 0)
                continue;
            // The three outputs add up to the input, so the high pass is what the other two leave.
            samples[i] = pass switch
            {
                Pass.Low => low,
                Pass.Band => band * damping,
                _ => samples[i] - band * damping - low,
            };
        }
    }
}

/*
 * Adds up the sine harmonics of a moving pitch. The constructor fixes the strength of each
 * harmonic and, for vowels, two curves of mouth resonances. Fill steps a phase through the samples
 * and has Weigh refresh the strengths once per block, since they depend on the current frequency.
 * Fill adds to what the buffer already holds, so the caller passes one filled with zeros.
 */
namespace Scoopcast.ContentBuilder;

/// <summary>The source of a <c>tone</c> layer: a stack of harmonics, which are listed or shaped by vowels.</summary>
internal sealed class Oscillator
{
    private const int VoiceHarmonics = 14;
    private const float HighestHarmonic = Signal.Rate * 0.45f;

    /// <summary>How many samples pass before the harmonics are weighed again.</summary>
    private const int Block = 16;

    private readonly Curve pitch;
    private readonly Wobble vibrato;
    private readonly float[] harmonics;
    private readonly (Curve Jaw, Curve Tongue)? mouth;

    public Oscillator(Statement line)
    {
        pitch = line.Curve("pitch") ?? new Curve([1], followsNote: true);
        vibrato = Wobble.Read(line, "vibrato");
        if (line.Option("vowels")?.Split('>').Select(vowel => Formants(vowel, line)).ToArray() is { } vowels)
        {
            // For 'a>i' the jaw curve gets 1050 and 400, and the tongue curve 1550 and 3150. The
            // 'harmonics' option is not read in this branch.
            mouth = (new Curve([.. vowels.Select(v => v.Jaw)]), new Curve([.. vowels.Select(v => v.Tongue)]));
            harmonics = [.. Enumerable.Range(1, VoiceHarmonics).Select(number => 1f / number)];
        }
        else
        {
            harmonics = line.Numbers("harmonics") ?? [1];
        }
    }

    public void Fill(float[] samples, in Stroke stroke)
    {
        Span<float> weights = stackalloc float[harmonics.Length];
        double turns = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float position = (float)i / samples.Length;
            float frequency = pitch.Hertz(position, stroke) * vibrato.At(i);
            if (i % Block == 0)
                Weigh(weights, frequency, position);

            // Each harmonic follows from the two below it, which spares a sine apiece.
            var (sine, cosine) = MathF.SinCos((float)turns * MathF.Tau);
            // Uses sin((n+1)x) = 2 cos(x) sin(nx) - sin((n-1)x). Starting below the first harmonic
            // with sin(0) = 0, the first pass leaves sin(2x).
            float below = 0;
            foreach (float weight in weights)
            {
                samples[i] += weight * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }
            turns += frequency / Signal.Rate;
            // Whole turns do not change the sine, and dropping them keeps the cast to float
            // precise however long the sound is.
            turns -= Math.Floor(turns);
        }
    }

    private void Weigh(Span<float> weights, float frequency, float position)
    {
        for (int i = 0; i < weights.Length; i++)
        {
            float hertz = frequency * (i + 1);
            // A harmonic above half the sample rate would fold back as a false lower tone, so
            // harmonics are muted from 0.45 of the rate.
            weights[i] = hertz < HighestHarmonic ? harmonics[i] : 0;
            if (mouth is var (jaw, tongue))
                weights[i] *= Resonance(hertz, jaw.At(position), 220) + Resonance(hertz, tongue.At(position), 260);
        }
    }

    private static float Resonance(float hertz, float centre, float width)
    {
        // The result is 1 at the centre, a half one width away and a fifth two widths away: for
        // centre 1050 and width 220, 1270 Hz gives 0.5.
        float distance = (hertz - centre) / width;
        return 1 / (1 + distance * distance);
    }

    /// <summary>The two lowest resonances of a small mouth, in hertz.</summary>
    private static (float Jaw, float Tongue) Formants(string vowel, Statement line) =>
        vowel switch
        {
            "a" => (1050, 1550),
            "e" => (680, 2500),
            "i" => (400, 3150),
            "o" => (620, 1050),
            "u" => (420, 850),
            "m" => (260, 380),
            _ => throw line.Fault($"'{vowel}' is none of the vowels a, e, i, o, u and m"),
        };
}

namespace Scoopcast.ContentBuilder;

/// <summary>The reverberation of a small soft room: eight delay lines that feed one another.</summary>
internal static class Room
{
    private const float DecaySeconds = 1.2f;
    private const float Brightness = 0.55f;
    private const float Wet = 0.35f;

    /// <summary>Keeps a dying echo out of the tiny numbers that a processor is slow to multiply.</summary>
    private const float Floor = 1e-12f;

    /// <summary>In samples. Primes, so that no two echoes keep coinciding.</summary>
    private static ReadOnlySpan<int> Delays => [601, 773, 947, 1129, 1327, 1543, 1783, 2011];

    /// <summary>The left and right echo of a sound, without the sound itself.</summary>
    /// <param name="loops">The echo of the end is heard at the start.</param>
    public static float[][] Echo(float[] dry, bool loops)
    {
        int count = Delays.Length;
        float[][] lines = [.. Delays.ToArray().Select(delay => new float[delay])];
        float[] losses = [.. lines.Select(line => Signal.Gain(-60f * line.Length / (DecaySeconds * Signal.Rate)))];
        float[][] wet = [new float[dry.Length], new float[dry.Length]];
        Span<int> heads = stackalloc int[count];
        Span<float> echoes = stackalloc float[count];

        int lead = loops ? Math.Min(dry.Length, Signal.Samples(2 * DecaySeconds)) : 0;
        for (int step = -lead; step < dry.Length; step++)
        {
            int i = step < 0 ? step + dry.Length : step;
            float sum = 0;
            for (int n = 0; n < count; n++)
            {
                echoes[n] += Brightness * (lines[n][heads[n]] * losses[n] - echoes[n]);
                sum += echoes[n];
            }
            for (int n = 0; n < count; n++)
            {
                lines[n][heads[n]] = (n % 3 == 0 ? -dry[i] : dry[i]) + echoes[n] - sum * 2 / count + Floor;
                heads[n] = heads[n] + 1 == lines[n].Length ? 0 : heads[n] + 1;
            }
            wet[0][i] = Wet * (echoes[0] - echoes[2] + echoes[4] - echoes[6]);
            wet[1][i] = Wet * (echoes[1] - echoes[3] + echoes[5] - echoes[7]);
        }
        return wet;
    }
}

namespace Scoopcast.ContentBuilder;

/// <summary>How long a layer lasts, and how its loudness rises and falls.</summary>
internal sealed class Envelope
{
    /// <summary>What is left of a sound at the end of its decay: -60 dB.</summary>
    private const float Inaudible = 0.001f;

    private readonly float? length;
    private readonly float attack;
    private readonly float? decay;
    private readonly float release;
    private readonly Curve? shape;
    private readonly Wobble tremolo;

    public Envelope(Statement line)
    {
        attack = line.Number("attack") ?? 0.002f;
        decay = line.Number("decay");
        release = line.Number("release") ?? 0.01f;
        shape = line.Curve("shape");
        tremolo = Wobble.Read(line, "tremolo");
        length = line.Option("length") switch
        {
            null => decay,
            "note" => null,
            var seconds => line.ToNumber(seconds),
        };
    }

    /// <summary>The layer has no length of its own: it lasts as long as the note or the loop.</summary>
    public bool IsHeld => length is null;

    public int Samples(in Stroke stroke) => Signal.Samples((length ?? stroke.Seconds) + release);

    /// <param name="loops">Leaves the two ends as they are, since they meet.</param>
    public void Apply(float[] samples, bool loops)
    {
        float fall = decay is { } seconds ? MathF.Pow(Inaudible, 1 / (seconds * Signal.Rate)) : 1;
        float level = 1;
        for (int i = 0; i < samples.Length; i++, level *= fall)
        {
            samples[i] *= level * tremolo.At(i) * (shape?.At((float)i / samples.Length) ?? 1);
            if (!loops)
                samples[i] *= Ramp(i, attack) * Ramp(samples.Length - 1 - i, release);
        }
    }

    private static float Ramp(int sample, float seconds)
    {
        float part = sample / (seconds * Signal.Rate);
        return part < 1 ? part * part * (3 - 2 * part) : 1;
    }
}

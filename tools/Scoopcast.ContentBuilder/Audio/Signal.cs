namespace Scoopcast.ContentBuilder;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    public const int Rate = Mixer.SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Adds a sound at a position. What passes the end comes in at the start, so a loop has no seam.</summary>
    public static void Add(float[] target, int position, ReadOnlySpan<float> sound, float gain)
    {
        for (position %= target.Length; !sound.IsEmpty; position = 0)
        {
            var stretch = target.AsSpan(position, Math.Min(sound.Length, target.Length - position));
            for (int i = 0; i < stretch.Length; i++)
                stretch[i] += sound[i] * gain;
            sound = sound[stretch.Length..];
        }
    }

    /// <summary>Sums placed sounds into one: of the given length, or else just long enough for them all.</summary>
    public static float[] Sum(IReadOnlyList<Placed> sounds, int? length = null)
    {
        var sum = new float[length ?? sounds.Max(sound => sound.Position + sound.Samples.Length)];
        foreach (var sound in sounds)
            Add(sum, sound.Position, sound.Samples, sound.Gain);
        return sum;
    }

    /// <summary>A generator seeded by a name, so that a clip comes out the same at every build.</summary>
    public static Random ChanceFor(string name) => new(name.Aggregate(0, (seed, letter) => seed * 31 + letter));

    /// <summary>A draw between -1 and 1.</summary>
    public static float NextSigned(this Random chance) => chance.NextSingle() * 2 - 1;
}

/// <summary>A sound, where it starts within a longer one, and how loud it is there.</summary>
internal readonly record struct Placed(float[] Samples, int Position, float Gain);

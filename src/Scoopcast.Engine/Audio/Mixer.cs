namespace Scoopcast.Engine;

/// <summary>
/// Sums what the audio sources of one game play. The audio device pulls from it; without a device nothing does, and
/// no samples are loaded.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;

    private const int MaxVoices = 32;

    /// <summary>Up to here the output is left as it is; above, it bends towards full scale.</summary>
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MaxVoices);
    private readonly Dictionary<string, int> starts = [];
    private volatile bool isHeard;

    /// <summary>A device has begun to pull.</summary>
    internal bool IsHeard => isHeard;

    /// <summary>How often a clip, named like "sfx_click", has been started. It counts with or without a device.</summary>
    public int TimesStarted(string clipName) => starts.GetValueOrDefault(clipName);

    /// <summary>Fills a buffer with the next frames, left and right in turn. Any thread may call it; it allocates nothing.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        isHeard = true;
        interleavedStereo.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(interleavedStereo))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in interleavedStereo)
            sample = Limit(sample);
    }

    internal void CountStart(AudioClip clip) => starts[clip.Name] = TimesStarted(clip.Name) + 1;

    /// <summary>Adds a voice. When all are taken, the oldest that does not loop makes way.</summary>
    internal void Add(Voice voice)
    {
        lock (gate)
        {
            if (voices.Count == MaxVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(other => !other.Loops)));
            voices.Add(voice);
        }
    }

    private static float Limit(float sample)
    {
        const float headroom = 1 - Knee;
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}

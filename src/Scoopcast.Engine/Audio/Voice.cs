namespace Scoopcast.Engine;

/// <summary>One playing of a clip inside the mixer. The game sets its volume and stops it; the device reads it.</summary>
internal sealed class Voice
{
    /// <summary>The most that the gain moves in a frame: over its whole range in 25 ms, which is too slow to click.</summary>
    private const float GainStep = 40f / Mixer.SampleRate;

    private readonly Samples body;
    private readonly bool loops;
    private Samples current;
    private int position;
    private float gain;
    private volatile float volume;
    private volatile bool stopped;

    public Voice(Samples? intro, Samples body, bool loops, float volume)
    {
        (this.body, this.loops, this.volume) = (body, loops, volume);
        current = intro ?? body;

        // A loop does not begin in silence as other clips do.
        gain = loops && intro is null ? 0 : volume;
    }

    public bool Loops => loops;

    public void SetVolume(float value) => volume = value;

    public void Stop() => stopped = true;

    /// <summary>Adds the next frames to the output, and tells whether there are more.</summary>
    public bool AddTo(Span<float> stereo)
    {
        float target = stopped ? 0 : volume;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (position == current.Values.Length)
            {
                if (!loops && current == body)
                    return false;
                (current, position) = (body, 0);
            }
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            float scale = gain / short.MaxValue;
            stereo[i] += current.Values[position] * scale;
            stereo[i + 1] += current.Values[position + current.Channels - 1] * scale;
            position += current.Channels;
        }
        return !stopped || gain > 0;
    }
}

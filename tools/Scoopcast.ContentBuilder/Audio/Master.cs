/*
 * Works out one gain and one length for a set of channels, which Write applies as it converts them
 * to 16 bits. Level has to come before TrimSilence, whose threshold depends on the gain. Level
 * leaves the samples as they are, but TrimSilence fades the caller's arrays in place.
 */
using System.Runtime.InteropServices;

namespace Scoopcast.ContentBuilder;

/// <summary>A finished clip of one or two channels: brought to its loudness, then written as 16-bit WAV.</summary>
internal sealed class Master(float[][] channels)
{
    private const float CeilingDecibels = -2;
    private const float SilenceDecibels = -60;
    private const float EndFadeSeconds = 0.01f;

    private int length = channels[0].Length;
    private float gain = 1;

    /// <summary>Brings the loudest <paramref name="window"/> samples to a level, or as near as the peaks allow.</summary>
    public void Level(float decibels, int window)
    {
        double loudest = 0;
        float peak = 0;
        foreach (float[] samples in channels)
        {
            double energy = 0;
            for (int i = 0; i < length; i++)
            {
                // A running sum over the last window samples: the new square enters and the one
                // that drops out of the window leaves.
                energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
                loudest = Math.Max(loudest, energy);
                peak = Math.Max(peak, Math.Abs(samples[i]));
            }
        }
        // One gain for all channels keeps their balance. With a loudest RMS of 0.1 and a peak of
        // 0.9, a level of -20 asks for a gain of 1, but the ceiling allows only about 0.88.
        gain = Math.Min(
            Signal.Gain(decibels) / (float)Math.Sqrt(loudest / window),
            Signal.Gain(CeilingDecibels) / peak
        );
    }

    /// <summary>Drops the end that is too faint to hear.</summary>
    public void TrimSilence()
    {
        // Divided by the gain because the samples are still unscaled: at a gain of 2 the threshold
        // is 0.0005 instead of 0.001.
        float silence = Signal.Gain(SilenceDecibels) / gain;
        int fade = Signal.Samples(EndFadeSeconds);
        int lastHeard = channels.Max(samples => Array.FindLastIndex(samples, sample => Math.Abs(sample) > silence));
        // The fade begins at the last heard sample, unless the sound ends sooner and the fade has
        // to eat into its audible part.
        length = Math.Min(length, lastHeard + fade);
        foreach (float[] samples in channels)
        {
            for (int i = 0; i < Math.Min(fade, length); i++)
                samples[length - 1 - i] *= (float)i / fade;
        }
    }

    public void Write(string path)
    {
        var samples = new short[length * channels.Length];
        foreach (var (number, channel) in channels.Index())
        {
            // Channels are interleaved, so stereo runs left 0, right 0, left 1, right 1.
            for (int i = 0; i < length; i++)
                samples[i * channels.Length + number] = (short)MathF.Round(channel[i] * gain * short.MaxValue);
        }
        using var file = File.Create(path);
        file.Write(new WavHeader(channels.Length, length).ToBytes());
        file.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }
}

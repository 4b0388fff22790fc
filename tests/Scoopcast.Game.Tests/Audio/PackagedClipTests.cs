/*
 * Reads every packaged sound file once into a static list and measures the left channel's samples
 * for level, silence, loop joins and likeness. Levels are in decibels relative to the largest
 * 16-bit sample, so they are zero or below. The name prefix of a clip decides whether the music or
 * the effects rules apply, and a separate list names the effects that must loop.
 */
using System.Runtime.InteropServices;

namespace Scoopcast.Game.Tests;

/// <summary>Measures the clips that the content build has made.</summary>
public sealed class PackagedClipTests
{
    private const int Second = Mixer.SampleRate;
    private const double MusicVolume = 0.7;

    private static readonly IReadOnlyList<Clip> Clips =
    [
        .. Directory.GetFiles(Path.Combine(Content.Locate(), "Sound")).Select(Clip.Read),
    ];

    private static readonly IReadOnlyList<string> LoopingEffects =
    [
        "sfx_blender_loop",
        "sfx_kitchen_fire",
        "sfx_pour_out",
        "sfx_pour_cream",
        "sfx_cooling",
    ];

    private static IEnumerable<Clip> Music => Clips.Where(clip => clip.IsMusic);

    private static IEnumerable<Clip> Effects => Clips.Where(clip => !clip.IsMusic);

    [Fact]
    public void NoClipIsFaintOrPeaksAboveMinusOneDecibel() =>
        Assert.All(
            Clips,
            clip =>
            {
                // Negating a short gives an int, so a lowest sample of -32768 does not overflow.
                Assert.InRange(Decibels(Math.Max(clip.Left.Max(), -clip.Left.Min())), -20, -1);
                Assert.InRange(Loudest(clip), -26, -12);
            }
        );

    [Fact]
    public void MusicIsLongNeverFallsSilentAndSitsWellBelowTheEffects()
    {
        double effects = Effects.Average(Loudest);
        Assert.All(
            Music,
            track =>
            {
                Assert.True(track.Left.Length >= 30 * Second);
                // The music volume of 0.7 takes off about 3.1 dB. If the effects average -18, a
                // track must then land between -32 and -26.
                Assert.InRange(Loudness(track.Left) + Decibels(MusicVolume), effects - 14, effects - 8);
                // The last chunk may be shorter than a second and may fade out, so it is left out.
                Assert.All(track.Left.Chunk(Second).SkipLast(1), second => Assert.True(Loudness(second) > -45));
            }
        );
    }

    [Fact]
    public void LoopsMeetThemselvesAndOtherClipsBeginAndEndInSilence()
    {
        // Catches a listed name that has no packaged clip.
        Assert.Subset(Clips.Select(clip => clip.Name).ToHashSet(), LoopingEffects.ToHashSet());
        Assert.All(
            Clips,
            clip =>
            {
                short[] samples = clip.Left;
                // A loop goes from its last sample straight to its first. That jump may be at most
                // twice the steepest step among the last 200 samples, or it would stand out as a
                // click.
                if (clip.IsMusic || LoopingEffects.Contains(clip.Name))
                    Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, Steepest(samples[^200..]) * 2);
                else
                    Assert.Equal((0, 0), (samples[0], samples[^1]));
            }
        );
    }

    [Fact]
    public void NoTwoClipsSoundAlike()
    {
        var prints = Clips.Select(clip => (clip.Name, Print: Fingerprint(clip))).ToList();
        // The ordinal order keeps each pair once and never compares a clip with itself.
        var alike =
            from a in prints
            from b in prints
            where string.CompareOrdinal(a.Name, b.Name) < 0
            where a.Print.Zip(b.Print, (x, y) => Math.Abs(x - y)).Average() < 1
            select (a.Name, b.Name);
        Assert.Empty(alike);
    }

    /// <summary>For each twentieth of the first second: how loud it is, and how bright, in decibels.</summary>
    private static double[] Fingerprint(Clip clip) =>
        [
            .. clip
                .Left.Concat(new short[Second])
                .Take(Second)
                .Chunk(Second / 20)
                .SelectMany(slice => (double[])[Loudness(slice), Loudness([.. Steps(slice)])]),
        ];

    /// <summary>
    /// Two neighbours can differ by up to 65535, which does not fit a short, so the step is capped
    /// at 32767.
    /// </summary>
    private static IEnumerable<short> Steps(short[] samples) =>
        samples.Zip(samples.Skip(1), (a, b) => short.CreateSaturating(Math.Abs(b - a)));

    private static int Steepest(short[] samples) => Steps(samples).Max();

    /// <summary>
    /// Takes the loudest tenth of a second, so silence around a short effect does not lower its
    /// level.
    /// </summary>
    private static double Loudest(Clip clip) => clip.Left.Chunk(Second / 10).Max(Loudness);

    /// <summary>
    /// The added 1 keeps silence finite: all zeros give about -90 dB instead of minus infinity.
    /// </summary>
    private static double Loudness(short[] samples) =>
        20 * Math.Log10((1 + Math.Sqrt(samples.Average(sample => sample * sample))) / short.MaxValue);

    private static double Decibels(int sample) => Decibels((double)sample / short.MaxValue);

    private static double Decibels(double gain) => 20 * Math.Log10(gain);

    private sealed record Clip(string Name, short[] Left)
    {
        public bool IsMusic => Name.StartsWith("sfx_bgm_", StringComparison.Ordinal);

        public static Clip Read(string file)
        {
            byte[] bytes = File.ReadAllBytes(file);
            var header = WavHeader.Read(new MemoryStream(bytes));
            var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(WavHeader.Size));
            var left = new short[header.Frames];
            // Samples are interleaved by channel, so with two channels frames 0, 1 and 2 come from
            // samples 0, 2 and 4.
            for (int i = 0; i < left.Length; i++)
                left[i] = samples[i * header.Channels];
            return new Clip(Path.GetFileNameWithoutExtension(file), left);
        }

        public override string ToString() => Name;
    }
}

/*
 * Tests AudioSource and Mixer without a sound device. Flat and Clip write small WAV files into a
 * folder that serves the App as its content, and Source puts a loaded clip on a node. The test
 * then stands in for the device: Listen ends the frame with a tick, which passes on what the
 * sources were told, and pulls samples from the mixer. Until something is pulled, clips run by the
 * clock alone.
 */
using System.Runtime.InteropServices;

namespace Scoopcast.Engine.Tests;

/// <summary>Plays small made-up clips and reads what a device would get from the mixer.</summary>
public sealed class AudioSourceTests : IDisposable
{
    private const int Second = Mixer.SampleRate;

    /// <summary>
    /// Serves as data and content folder at once, so AudioClip.Load finds the files that Clip
    /// writes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("scoopcast-audio").FullName;
    private readonly App app;

    public AudioSourceTests() => app = new App(new AppOptions { DataFolder = folder, ContentFolder = folder });

    private static Mixer Mixer => App.State<Mixer>();

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void WithoutADeviceAClipEndsOnTheRealClock()
    {
        var source = Source(Flat("hum", 0.5f, Second));
        // Game time stands still, yet the ticks of 0.9 and 0.1 seconds still bring the one-second
        // clip to its end.
        Time.Scale = 0;
        source.Play();

        app.Tick(0.9f);
        Assert.True(source.IsPlaying);
        app.Tick(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(1, Mixer.TimesStarted("hum"));
    }

    [Fact]
    public void ALoopFollowsItsIntroAndItselfWithoutAGap()
    {
        var source = Source(Clip("loop", 1, [0.3f, 0.4f, 0.5f]), loop: true);
        // Pulling once before Play lets the mixer know that a device is there.
        Listen(1);
        source.Play(Clip("intro", 1, [0.1f, 0.2f]));

        // The first pull stops in the middle of the loop, after 0.4, so the mixer has to keep its
        // place from one pull to the next.
        float[] heard = [.. Listen(4), .. Listen(5)];

        Assert.Equal([0.1, 0.2, 0.3, 0.4, 0.5, 0.3, 0.4, 0.5, 0.3], heard.Select(sample => Math.Round(sample, 3)));
    }

    [Fact]
    public void StereoKeepsItsSidesAndOneShotsAddUpAtTheSourcesVolume()
    {
        var source = Source(Clip("stereo", 2, [0.2f, -0.4f]));
        Listen(1);
        source.Volume = 0.5f;
        source.Play();
        source.PlayOneShot(Clip("mono", 1, [0.2f, 0.6f]));
        app.Tick(0);

        // Six values are three stereo frames, left before right; Listen would drop the right side.
        var heard = new float[6];
        Mixer.Mix(heard);

        // At half volume the stereo clip gives 0.1 and -0.2, and the one-shot adds 0.1 to both
        // sides, which makes 0.2 and -0.1. The second frame holds just the one-shot's 0.3, and the
        // third is silent.
        Assert.Equal([0.2, -0.1, 0.3, 0.3, 0, 0], heard.Select(sample => Math.Round(sample, 3)));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void ALoopStartedBeforeTheDeviceComesInAndGoesOutWithoutAClick(string ending)
    {
        // The level is flat, so the loop's own joins add no steps and a jump can come only from
        // starting or ending.
        var source = Source(Flat("hum", 0.5f, 100), loop: true);
        source.Play();
        float[] before = [.. Listen(1), .. Listen(Second / 10)];

        if (ending == "stop")
            source.Stop();
        else if (ending == "hide")
            source.SetActive(false);
        else
            source.Node.Destroy();
        float[] heard = [.. before, .. Listen(Second / 10)];

        Assert.False(source.IsPlaying);
        Assert.Equal(0.5, before[^1], 3);
        Assert.Equal(0, heard[^1]);
        // With at most 0.002 between neighbours, going from 0.5 to silence takes at least 250
        // frames.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.002, 0.002));
    }

    [Fact]
    public void AClipStoppedInTheFrameThatStartedItIsNeverHeard()
    {
        var source = Source(Flat("hum", 0.5f, Second));
        Listen(1);
        // Both calls fall into one frame, as the tick comes only with Listen.
        source.Play();
        source.Stop();

        Assert.All(Listen(100), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ALongFrameDoesNotCutAClipShort()
    {
        var source = Source(Flat("click", 0.5f, Second / 10));
        Listen(1);
        source.Play();
        app.Tick(0);
        // This frame is twice as long as the clip, so by the clock the clip is over before any of
        // it was pulled. Hiding the source must then not take away what the device has yet to
        // play.
        app.Tick(0.2f);
        source.SetActive(false);

        Assert.Equal(0.5, Listen(Second / 10)[^1], 3);
    }

    [Fact]
    public void ACrowdOfSoundsStaysInRangeSparesTheMusicAndAllocatesNothing()
    {
        var music = Source(Flat("music", 0.25f, 100), loop: true);
        var effects = Source(Flat("bang", 0.9f, 2000));
        Listen(1);
        music.Play();
        app.Tick(0);
        // A hundred sounds at 0.9 add up to 90, far beyond the range of 1. The peak must stay just
        // below 1, and the music must be back at its own 0.25 once they have ended.
        for (int i = 0; i < 100; i++)
            effects.PlayOneShot(AudioClip.Load("bang"));
        app.Tick(0);
        // The mixer and the buffer are fetched before counting starts, so that just Mix is
        // measured.
        var mixer = Mixer;
        var heard = new float[Second];

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        mixer.Mix(heard);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        Assert.InRange(heard.Max(), 0.95, 1);
        Assert.Equal(0.25, heard[^1], 3);
    }

    [Fact]
    public void ADamagedClipIsLoggedAndPlaysAsSilence()
    {
        var source = Source(Flat("torn", 0.5f, 100), loop: true);
        string file = Content.PathOf("torn.wav");
        // The header now promises ten bytes more than the file holds. The clip is already loaded,
        // so the damage comes to light only later.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^10]);
        List<LogLevel> logged = [];
        app.Journal.Written += entry => logged.Add(entry.Level);
        Listen(1);

        source.Play();

        Assert.All(Listen(100), sample => Assert.Equal(0, sample));
        Assert.Equal([LogLevel.Error], logged);
        Assert.Null(AudioClip.Find("absent"));
    }

    private static AudioSource Source(AudioClip clip, bool loop = false) =>
        Node.Create(clip.Name).AddComponent(new AudioSource { Clip = clip, Loop = loop });

    private AudioClip Flat(string name, float level, int frames) =>
        Clip(name, 1, [.. Enumerable.Repeat(level, frames)]);

    private AudioClip Clip(string name, int channels, float[] samples)
    {
        // 0.5 becomes 16383, cut to a whole number, which is why heard levels are compared to
        // three places.
        short[] values = [.. samples.Select(sample => (short)(sample * short.MaxValue))];
        File.WriteAllBytes(
            Path.Combine(folder, name + AudioClip.Extension),
            [.. new WavHeader(channels, values.Length / channels).ToBytes(), .. MemoryMarshal.AsBytes(values.AsSpan())]
        );
        return AudioClip.Load(name);
    }

    /// <summary>Ends the frame, then pulls as a device does and returns the left channel.</summary>
    private float[] Listen(int frames)
    {
        // A tick of zero ends the frame without letting time pass.
        app.Tick(0);
        var stereo = new float[2 * frames];
        Mixer.Mix(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}

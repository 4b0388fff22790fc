/*
 * Writes short recipe or score texts into a temporary folder, runs the audio step over them and
 * checks either the errors it gives or the WAV files it makes. Build can be called several times
 * in one test: sources and output stay in the folder between calls, which is how rebuilding is
 * tested. The folder is deleted after each test.
 */
using System.Runtime.InteropServices;
using Scoopcast.ContentBuilder;

namespace Scoopcast.Game.Tests;

/// <summary>Builds tiny recipes and scores and reads the result.</summary>
public sealed class SynthesiserTests : IDisposable
{
    private const string Band = "instrument sine\n  tone";

    private readonly string folder = Directory.CreateTempSubdirectory("scoopcast-synth").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AScorePlaysItsNotesAndDegreesInTuneAndInTime()
    {
        Assert.Empty(
            Build(
                "tune.score",
                """
                player lead sine room=0 from=A3
                phrase call
                  A4 - . A5
                section one
                  chords Am | Am E
                  lead $call | 1 - 1 -
                form one tempo=240
                """
            )
        );

        // At tempo 240 a beat lasts a quarter of a second. The phrase gives A4 held for two beats,
        // a rest and A5. In the second bar the chord changes half way, so degree 1 is A3 (220) for
        // two beats and then E4 (about 330).
        double[] expected = [440, 440, 0, 880, 220, 220, 330, 330];
        var beats = LeftOf("tune").Chunk(Mixer.SampleRate / 4).ToList();
        Assert.Equal(expected.Length, beats.Count);
        // A beat leaves 0.2 s to count in, so one crossing more or less is 5 Hz, the tolerance.
        Assert.All(beats.Zip(expected), beat => Assert.Equal(beat.Second, Pitch(beat.First), tolerance: 5));
    }

    [Fact]
    public void AClipIsMadeAgainOnlyWhenItOrAnInstrumentChanges()
    {
        const string recipe = "sound tune\n  play sine";
        string clip = Path.Combine(folder, "out", "Sound", "tune.wav");
        Build("a.sounds", recipe);
        // Overwrites the clip with a marker, which survives only as long as the build does not
        // make the clip again.
        File.WriteAllText(clip, "kept");

        // The file changes but this sound's own recipe does not, so the clip must stay.
        Build("a.sounds", recipe + "\nsound other\n  noise");
        Assert.Equal("kept", File.ReadAllText(clip));

        // The recipe is as before and only the instrument's tone line differs, yet the clip must
        // be made again.
        Build("a.sounds", recipe, Band + " pitch=x2");
        Assert.NotEqual("kept", File.ReadAllText(clip));
    }

    /// <summary>
    /// Lines count from 1. A fault of a whole sound or section, such as silence or a wrong number
    /// of bars, is reported at its heading.
    /// </summary>
    [Theory]
    [InlineData("a.sounds", "sound a\n  tone decy=1", "line 2: 'tone' has no option 'decy'")]
    [InlineData("a.sounds", "sound a\n  play harp", "line 2: there is no instrument 'harp'")]
    [InlineData("a.sounds", "sound a\n  tone\nsound a\n  noise", "line 3: 'a' is defined twice")]
    [InlineData("a.sounds", "sound a\n  tone gain=0", "line 1: 'a' is silent")]
    [InlineData("a.score", "player sine\nsection s\n  chords C\n  sine H4\nform s tempo=99", "line 4: 'H4' is not")]
    [InlineData("a.score", "player sine\nsection s\n  chords C\n  sine 1 3 5\nform s tempo=99", "line 4: the 3 steps")]
    [InlineData("a.score", "player sine\nsection s\n  chords C\n  sine 1 | 5\nform s tempo=99", "line 2: the 2 bars")]
    [InlineData("a.score", "form verse tempo=99", "line 1: there is no section 'verse'")]
    public void AMistakeFailsTheBuildWithItsFileAndLine(string file, string text, string message)
    {
        // One mistake must give exactly one error, with no others following from it.
        string error = Assert.Single(Build(file, text));
        Assert.Contains(file, error);
        Assert.Contains(message, error);
    }

    /// <summary>Counts the upward zero crossings, leaving out the start, where the note before may still ring.</summary>
    private static double Pitch(short[] beat)
    {
        // Skips the first fifth of the beat.
        short[] samples = beat[(beat.Length / 5)..];
        // Counts one crossing per cycle: 88 in 0.2 s make 440 Hz, and silence gives 0.
        int crossings = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        return (double)crossings * Mixer.SampleRate / samples.Length;
    }

    private IReadOnlyList<string> Build(string file, string text, string instruments = Band)
    {
        string audio = Directory.CreateDirectory(Path.Combine(folder, "audio")).FullName;
        // Written on each call, so a call without instruments puts the default band back.
        File.WriteAllText(Path.Combine(audio, "band.instruments"), instruments);
        File.WriteAllText(Path.Combine(audio, file), text);
        var build = new ContentBuild(folder, Path.Combine(folder, "out"));
        new AudioStep().Run(build);
        return build.Errors;
    }

    private IEnumerable<short> LeftOf(string track)
    {
        byte[] bytes = File.ReadAllBytes(Path.Combine(folder, "out", "Sound", track + AudioClip.Extension));
        short[] stereo = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(WavHeader.Size)).ToArray();
        // The samples alternate left and right, so the even ones are the left channel.
        return stereo.Where((_, index) => index % 2 == 0);
    }
}

/*
 * Builds the game's clips from text files of instruments, scores and sounds. Run parses the
 * instruments into one orchestra that every clip shares, lists the clips, and then produces them
 * in parallel. A Clip pairs its source text with a delegate, so nothing is rendered until the
 * build calls for the file to be written. Faults in the text are thrown as AudioTextException, and
 * Reporting turns them into build failures with file and line.
 */
namespace Scoopcast.ContentBuilder;

/// <summary>Synthesises every recipe and score in content/audio/ into a packaged clip, Sound/NAME.wav.</summary>
public sealed class AudioStep : IContentStep
{
    /// <summary>Raise it with any change to the synthesiser that alters its output, and every clip is made again.</summary>
    private const int Revision = 1;

    public void Run(ContentBuild build) =>
        Reporting(
            build,
            () =>
            {
                var orchestra = new Orchestra(Statements(build, "*.instruments"));
                // Listing everything first means that a duplicate name stops the step before any
                // clip is produced.
                List<Clip> clips = [.. Music(build, orchestra), .. Sounds(build, orchestra)];
                // Each clip reports its own fault, so the others carry on. Left to escape, it
                // would reach the outer handler wrapped in an AggregateException, which that does
                // not catch.
                Parallel.ForEach(clips, clip => Reporting(build, () => Produce(build, clip, orchestra)));
            }
        );

    /// <summary>
    /// The middle text gathers what shapes the clip, the whole orchestra included, so editing one
    /// instrument changes it for every clip.
    /// </summary>
    private static void Produce(ContentBuild build, Clip clip, Orchestra orchestra) =>
        build.Produce(
            $"Sound/{clip.Name}{AudioClip.Extension}",
            $"{Revision} {Signal.Rate}\n{orchestra.Source}\n{clip.Source}",
            path => clip.Render().Write(path)
        );

    private static IEnumerable<Clip> Music(ContentBuild build, Orchestra orchestra) =>
        from file in build.Files("audio", "*.score")
        let text = build.Read(file)
        select new Clip(
            Path.GetFileNameWithoutExtension(file),
            text,
            () => new Score(file, Statement.Parse(file, text), orchestra).Render()
        );

    private static IEnumerable<Clip> Sounds(ContentBuild build, Orchestra orchestra)
    {
        // Starts with the scores' names, since a sound of the same name would write to the same
        // file.
        HashSet<string?> names = [.. build.Files("audio", "*.score").Select(Path.GetFileNameWithoutExtension)];
        foreach (var block in Statements(build, "*.sounds"))
        {
            if (block.Keyword != "sound")
                throw block.Fault("'sound' is expected");
            if (!names.Add(block.Name))
                throw block.Fault($"'{block.Name}' is defined twice");
            yield return new Clip(block.Name, block.Source, () => Recipe.Render(block, orchestra));
        }
    }

    private static IEnumerable<Statement> Statements(ContentBuild build, string pattern) =>
        build.Files("audio", pattern).SelectMany(file => Statement.Parse(file, build.Read(file)));

    private static void Reporting(ContentBuild build, Action work)
    {
        try
        {
            work();
        }
        catch (AudioTextException fault)
        {
            build.Fail(fault.File, $"line {fault.Line}", fault.Message);
        }
    }

    private sealed record Clip(string Name, string Source, Func<Master> Render);
}

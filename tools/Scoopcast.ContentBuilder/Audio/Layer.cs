/*
 * Reads its line once, in the constructor, and keeps a render function that Play calls for each
 * repeat with a stroke of its own. Shaped builds that function for tones and noise, while a 'play'
 * line borrows the Play method of an instrument in the orchestra. The random draws come from the
 * caller's generator, so their number and order decide how a seeded clip sounds.
 */
namespace Scoopcast.ContentBuilder;

/// <summary>One line of a recipe: a tone, a noise or an instrument, sounded once or many times.</summary>
internal sealed class Layer
{
    private const float DefaultHold = 0.2f;

    /// <summary>Below 1 it takes the hiss off the top of the noise.</summary>
    private const float NoiseBrightness = 0.65f;

    private readonly Func<Stroke, Random, float[]> render;
    private readonly int[]? notes;
    private readonly float? hold;
    private readonly float start;
    private readonly int count;
    private readonly Curve interval;
    private readonly Curve gain;
    private readonly Curve bend;
    private readonly float scatter;
    private readonly float detune;
    private readonly float vary;

    /// <param name="loop">The length in samples of the loop that the layer belongs to, if any.</param>
    public Layer(Statement line, Orchestra orchestra, int? loop)
    {
        // The source, filters and envelope take their options from the line here, which has to
        // happen before End rejects whatever is left unread.
        render = line.Keyword switch
        {
            "tone" => Shaped(new Oscillator(line), line, loop),
            "noise" => Shaped(null, line, loop),
            "play" => orchestra.Find(line.Name, line).Play,
            _ => throw line.Fault($"'{line.Keyword}' is none of tone, noise and play"),
        };
        notes = line.Option("notes")?.Split(',').Select(line.ToNote).ToArray();
        hold = line.Number("hold");
        start = line.Number("at") ?? 0;
        // Without 'repeat' each listed note sounds once. With three notes and repeat=5, Play takes
        // notes 0, 1, 2, 0, 1.
        count = (int?)line.Number("repeat") ?? notes?.Length ?? 1;
        interval = line.Curve("every") ?? new Curve([0]);
        gain = line.Curve("gain") ?? new Curve([1]);
        bend = line.Curve("bend") ?? new Curve([0]);
        scatter = line.Number("scatter") ?? 0;
        detune = line.Number("detune") ?? 0;
        vary = line.Number("vary") ?? 0;
        line.End();
    }

    /// <summary>What a layer plays when nothing gives it a note.</summary>
    public static Stroke Plain => new(Note.Frequency(Note.MiddleC), DefaultHold);

    public IEnumerable<Placed> Play(Stroke stroke, Random chance)
    {
        float time = start;
        for (int i = 0; i < count; i++)
        {
            // Five repeats read the curves at 0, 0.25, 0.5, 0.75 and 1. A single one would divide
            // by zero, so it takes the start of each curve.
            float position = count > 1 ? i / (count - 1f) : 0;
            var repeat = new Stroke(
                notes is null ? stroke.Frequency : Note.Frequency(notes[i % notes.Length]),
                hold ?? stroke.Seconds,
                stroke.Detune * Note.Ratio(bend.At(position) + detune * chance.NextSigned())
            );
            // The scatter is not added to the running time, so the shifts of earlier repeats do
            // not pile up in later ones.
            yield return new Placed(
                render(repeat, chance),
                Signal.Samples(time + scatter * chance.NextSingle()),
                gain.At(position) * (1 - vary * chance.NextSingle())
            );
            time += interval.At(position);
        }
    }

    /// <summary>A tone, or noise when there is no oscillator, through the line's filters and envelope.</summary>
    private static Func<Stroke, Random, float[]> Shaped(Oscillator? oscillator, Statement line, int? loop)
    {
        var filters = Filter.Read(line);
        var envelope = new Envelope(line);
        // With a held envelope in a loop, the buffer spans exactly one loop and the length of the
        // stroke no longer counts.
        int? steady = envelope.IsHeld ? loop : null;
        return (stroke, chance) =>
        {
            var samples = new float[steady ?? envelope.Samples(stroke)];
            if (oscillator is null)
                FillWithNoise(samples, chance);
            else
                oscillator.Fill(samples, stroke);
            foreach (var filter in filters)
                filter.Apply(samples, stroke, steady.HasValue);
            envelope.Apply(samples, steady.HasValue);
            return samples;
        };
    }

    private static void FillWithNoise(float[] samples, Random chance)
    {
        // Each sample moves 65% of the way from the last level to a new draw: two draws of 1 give
        // 0.65, then 0.8775.
        float level = 0;
        foreach (ref float sample in samples.AsSpan())
            sample = level += NoiseBrightness * (chance.NextSigned() - level);
    }
}

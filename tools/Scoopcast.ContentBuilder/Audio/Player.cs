/*
 * Turns the steps of a score into placed sounds on a stage. Play picks the notes for a step, Sound
 * renders each or takes it from the cache, and the stage mixes them with the player's pan and
 * room. The generator is seeded by the player's name and moves on with each note, so the order of
 * the calls affects the result.
 */
namespace Scoopcast.ContentBuilder;

/// <summary>One <c>player</c> of a score: an instrument with its register and its place in the mix.</summary>
internal sealed class Player
{
    private const float GhostStrength = 0.5f;
    private const float Unevenness = 0.14f;

    private readonly Instrument instrument;
    private readonly Random chance;
    private readonly float gain;
    private readonly float pan;
    private readonly float room;
    private readonly float strum;
    private readonly int lowest;
    private readonly int shift;
    private readonly Dictionary<(int Note, int Samples), float[]> played = [];

    public Player(Statement line, Orchestra orchestra)
    {
        // A second word names the instrument: 'player lead flute' plays 'flute', while 'player
        // flute' plays the instrument of its own name.
        instrument = orchestra.Find(line.Words.ElementAtOrDefault(1) ?? line.Name, line);
        chance = Signal.ChanceFor(line.Name);
        gain = line.Number("gain") ?? 1;
        pan = line.Number("pan") ?? 0;
        room = line.Number("room") ?? 0.3f;
        strum = line.Number("strum") ?? 0;
        lowest = line.Option("from") is { } note ? line.ToNote(note) : Note.MiddleC;
        shift = (int)(line.Number("shift") ?? 0);
        line.End();
    }

    /// <summary>Plays one step of a bar: a note, a degree of the chord, the whole chord or a drum hit.</summary>
    public void Play(Stage stage, string step, Chord chord, double start, double seconds, float accent, Statement line)
    {
        // The shift applies only to steps written as notes, because + binds tighter than ??. With
        // shift=12, C4 becomes 72, but a degree of the chord stays in the register set by 'from'.
        int[] notes = step switch
        {
            "x" or "o" => [lowest],
            "c" => chord.Voicing(lowest),
            _ => [chord.Degree(step, lowest) ?? line.ToNote(step) + shift],
        };
        // Dividing by the root of the note count keeps a chord about as loud as a single note:
        // each of four notes gets half the strength.
        float strength = gain * accent * (step == "o" ? GhostStrength : 1) / MathF.Sqrt(notes.Length);
        foreach (var (index, note) in notes.Index())
        {
            float touch = 1 - Unevenness * chance.NextSingle();
            stage.Add(
                new Placed(Sound(note, seconds), Signal.Samples(start + index * strum), strength * touch),
                pan,
                room
            );
        }
    }

    private float[] Sound(int note, double seconds)
    {
        // Notes of equal pitch and length share one array, so a repeat differs only in its touch.
        // Nothing may write to an array once it is cached.
        var key = (note, Signal.Samples(seconds));
        if (!played.TryGetValue(key, out float[]? samples))
            played[key] = samples = instrument.Play(new Stroke(Note.Frequency(note), (float)seconds), chance);
        return samples;
    }
}

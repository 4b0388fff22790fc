/*
 * Reads a score and plays it into a stereo loop. The constructor takes the definitions in order,
 * so a player must come before the sections that name it, and a section before those that are
 * 'like' it. Render walks the form, and Perform turns each player's bars into notes by way of
 * Steps, which pairs every step with its beat and chord. Beats count from the start of the piece,
 * and Seconds turns them into time only at the end.
 */
namespace Scoopcast.ContentBuilder;

/// <summary>A piece of looping music: players, phrases, sections over chords, and the order of the sections.</summary>
internal sealed class Score
{
    private const string ChordLine = "chords";
    private const string Rest = ".";
    private const string Hold = "-";
    private const float DefaultLevel = -24;
    private const float OffbeatAccent = 0.85f;

    private readonly Dictionary<string, Player> players = [];
    private readonly Dictionary<string, List<Bar>> phrases = [];
    private readonly Dictionary<string, Dictionary<string, List<Bar>>> sections = [];
    private readonly Dictionary<string, List<Bar>>[] form;
    private readonly double beatSeconds;
    private readonly int beatsPerBar;
    private readonly float swing;
    private readonly float level;

    public Score(string file, List<Statement> statements, Orchestra orchestra)
    {
        // The form must come last, because its section names are looked up as soon as the
        // statements before it are defined.
        if (statements is not [.. var definitions, { Keyword: "form", Words.Count: > 0 } last])
            throw new AudioTextException(file, 1, "a score ends with its 'form'");
        foreach (var statement in definitions)
            Define(statement, orchestra);

        form = [.. last.Words.Select(name => Section(name, last))];
        beatSeconds = 60.0 / (last.Number("tempo") ?? throw last.Fault("the form needs a 'tempo'"));
        beatsPerBar = (int)(last.Number("beats") ?? 4);
        // The share of half a beat by which the middle of a beat is delayed: 0.33 moves beat 0.5
        // to 0.665, while whole beats stay put.
        swing = last.Number("swing") ?? 0;
        level = last.Number("level") ?? DefaultLevel;
        last.End();
    }

    public Master Render()
    {
        // The chords set the length: sections of 8 and 4 bars at 4 beats make 48 beats, or 24
        // seconds at tempo 120. Swing adds nothing, since the total is a whole beat.
        var stage = new Stage(Signal.Samples(Seconds(form.Sum(section => section[ChordLine].Count) * beatsPerBar)));
        int firstBar = 0;
        foreach (var section in form)
        {
            var chords = section[ChordLine];
            // A line without bars is skipped, which lets a section silence a player that it took
            // over through 'like'.
            foreach (var (name, bars) in section.Where(line => line.Key != ChordLine && line.Value.Count > 0))
                Perform(stage, players[name], bars, chords, firstBar);
            firstBar += chords.Count;
        }
        return stage.Record(level);
    }

    private void Define(Statement statement, Orchestra orchestra)
    {
        // The value is built before TryAdd looks at the name, so a fault inside a duplicate
        // definition is reported ahead of the duplicate itself.
        bool isNew = statement.Keyword switch
        {
            "player" => players.TryAdd(statement.Name, new Player(statement, orchestra)),
            "phrase" => phrases.TryAdd(statement.Name, ReadPhrase(statement)),
            "section" => sections.TryAdd(statement.Name, ReadSection(statement)),
            _ => throw statement.Fault($"'{statement.Keyword}' is none of player, phrase and section"),
        };
        if (!isNew)
            throw statement.Fault($"'{statement.Name}' is defined twice");
        statement.End();
    }

    /// <summary>
    /// Lines in a phrase have no keyword, so the token that Statement took for one is put back as
    /// the first of the text.
    /// </summary>
    private List<Bar> ReadPhrase(Statement block) =>
        [.. block.Body.SelectMany(line => Bar.Read(line.Words.Prepend(line.Keyword), line, phrases))];

    private Dictionary<string, List<Bar>> ReadSection(Statement block)
    {
        // The copy gives this section its own dictionary, so replacing a line below leaves the
        // model unchanged. The lists of bars stay shared.
        Dictionary<string, List<Bar>> lines = block.Option("like") is { } model ? new(Section(model, block)) : [];
        foreach (var line in block.Body)
        {
            if (line.Keyword != ChordLine && !players.ContainsKey(line.Keyword))
                throw line.Fault($"there is no player '{line.Keyword}'");
            lines[line.Keyword] = Bar.Read(line.Words, line, phrases);
        }

        if (lines.GetValueOrDefault(ChordLine) is not { Count: > 0 and var length })
            throw block.Fault($"'{block.Name}' has no chords");
        // Lines repeat to fill the section, so their length must divide that of the chords: over 8
        // bars, 2 bars play four times, but 3 are a fault.
        foreach (var (name, bars) in lines.Where(line => line.Value.Count > 0 && length % line.Value.Count != 0))
            throw block.Fault($"the {bars.Count} bars of '{name}' do not fit the {length} bars of chords");
        return lines;
    }

    private Dictionary<string, List<Bar>> Section(string name, Statement user) =>
        sections.GetValueOrDefault(name) ?? throw user.Fault($"there is no section '{name}'");

    /// <summary>Plays one line through a section, repeating it as often as the chords last.</summary>
    private void Perform(Stage stage, Player player, List<Bar> bars, List<Bar> chords, int firstBar)
    {
        // Holds go before the steps are numbered, so that a note lasts until the next step that is
        // not a hold, even across bars. A hold that opens a section has nothing to prolong.
        var steps = Steps(bars, chords, firstBar).Where(step => step.Text != Hold).ToList();
        double lastBeat = (firstBar + chords.Count) * beatsPerBar;
        // Rests go only after the numbering, because they must still end the note before them. In
        // a bar of 'C4 - . E4' with 4 beats, C4 lasts from beat 0 to 2 and E4 starts at 3.
        foreach (var (index, step) in steps.Index().Where(step => step.Item.Text != Rest))
        {
            double start = Seconds(step.Beat);
            double end = Seconds(index + 1 < steps.Count ? steps[index + 1].Beat : lastBeat);
            float accent = double.IsInteger(step.Beat) ? 1 : OffbeatAccent;
            player.Play(stage, step.Text, step.Chord, start, end - start, accent, step.Line);
        }
    }

    private IEnumerable<Step> Steps(List<Bar> bars, List<Bar> chords, int firstBar)
    {
        foreach (var (number, harmony) in chords.Index())
        {
            var (steps, line) = bars[number % bars.Count];
            // With 4 beats to a bar, 1, 2, 4, 8 or 12 steps fit, but 3 or 6 do not. A single step
            // always fits and fills the bar.
            if (steps.Length > 1 && steps.Length % beatsPerBar != 0 && beatsPerBar % steps.Length != 0)
                throw line.Fault($"the {steps.Length} steps of '{string.Join(' ', steps)}' do not fit a bar");
            foreach (var (index, text) in steps.Index())
            {
                // Integer division spreads the chords over the steps: with 2 chords and 8 steps,
                // steps 0 to 3 get the first and 4 to 7 the second.
                var chord = Chord.Parse(harmony.Steps[index * harmony.Steps.Length / steps.Length], harmony.Line);
                // Multiplying before dividing makes whole beats come out exact, which the accent
                // in Perform relies on: step 3 of 12 in 4 beats is 12 / 12 = 1.
                double beat = (firstBar + number) * beatsPerBar + (double)(index * beatsPerBar) / steps.Length;
                yield return new Step(text, beat, chord, line);
            }
        }
    }

    /// <summary>When a beat falls. Swing moves the middle of every beat later.</summary>
    private double Seconds(double beat) => (beat + swing * (0.5 - Math.Abs(beat % 1 - 0.5))) * beatSeconds;

    /// <summary>
    /// The line travels with the step so that a note the player cannot read is reported where it
    /// was written.
    /// </summary>
    private readonly record struct Step(string Text, double Beat, Chord Chord, Statement Line);
}

namespace Scoopcast.ContentBuilder;

/// <summary>A chord symbol such as "F", "Dm7" or "Bbmaj7".</summary>
/// <param name="Intervals">The semitones of its notes above the root: root, third, fifth and perhaps a fourth note.</param>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string text, Statement where) =>
        Note.Split(text) is var (root, kind) && IntervalsOf(kind) is { } intervals
            ? new Chord(root, intervals)
            : throw where.Fault($"'{text}' is not a chord");

    /// <summary>The whole chord, close together from <paramref name="lowest"/> up, so that changes move little.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => Note.Above(lowest, Root + interval)).Order()];

    /// <summary>One note by its degree, counted from the first root at or above <paramref name="lowest"/>.</summary>
    public int? Degree(string degree, int lowest) =>
        Note.Above(lowest, Root)
        + degree switch
        {
            "5," => Intervals[2] - Note.Octave,
            "1" => 0,
            "3" => Intervals[1],
            "5" => Intervals[2],
            "7" => Intervals.Length > 3 ? Intervals[3] : Note.Octave,
            "8" => Note.Octave,
            "10" => Note.Octave + Intervals[1],
            _ => (int?)null,
        };

    private static int[]? IntervalsOf(string kind) =>
        kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => null,
        };
}

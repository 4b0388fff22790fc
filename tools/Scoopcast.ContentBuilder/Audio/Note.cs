namespace Scoopcast.ContentBuilder;

/// <summary>Note names and their pitches. A note is a count of semitones, with middle C ("C4") at 60.</summary>
internal static class Note
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const int ConcertA = 69;
    private const float ConcertPitch = 440;
    private const string Letters = "C D EF G A B";

    public static float Frequency(int note) => ConcertPitch * Ratio(note - ConcertA);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>Reads "C4", "F#5" or "Bb2".</summary>
    public static int? Parse(string text) =>
        Split(text) is (int step, [>= '0' and <= '8' and var octave]) ? step + Octave * (octave - '0' + 1) : null;

    /// <summary>Takes the letter and its sharp or flat off a text: the semitones above C, and what follows.</summary>
    public static (int Step, string Suffix)? Split(string text)
    {
        int step = text.Length > 0 ? Letters.IndexOf(text[0], StringComparison.Ordinal) : -1;
        return text switch
        {
            _ when step < 0 => null,
            [_, '#', ..] => (step + 1, text[2..]),
            [_, 'b', ..] => (step - 1, text[2..]),
            _ => (step, text[1..]),
        };
    }

    /// <summary>Moves a note by octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % Octave + Octave) % Octave;
}

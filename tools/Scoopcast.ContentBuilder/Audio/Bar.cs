namespace Scoopcast.ContentBuilder;

/// <summary>One bar of a score's line. Its steps share the bar's time evenly.</summary>
/// <param name="Line">Where it is written, for reporting faults.</param>
internal sealed record Bar(string[] Steps, Statement Line)
{
    /// <summary>Splits words at the bar lines, and puts the bars of a phrase in place of its <c>$name</c>.</summary>
    public static List<Bar> Read(IEnumerable<string> words, Statement line, Dictionary<string, List<Bar>> phrases)
    {
        List<Bar> bars = [];
        foreach (string text in string.Join(' ', words).Split('|', StringSplitOptions.TrimEntries))
        {
            if (text.StartsWith('$'))
                bars.AddRange(phrases.GetValueOrDefault(text[1..]) ?? throw line.Fault($"there is no phrase '{text}'"));
            else if (text.Length > 0)
                bars.Add(new Bar(text.Split(' '), line));
        }
        return bars;
    }
}

using System.Globalization;

namespace Scoopcast.ContentBuilder;

/// <summary>One line of a recipe or a score, <c>keyword word… option=value…</c>, with the lines indented below it.</summary>
internal sealed class Statement
{
    private readonly string file;
    private readonly int line;
    private readonly string text;
    private readonly Dictionary<string, string> unread = [];

    private Statement(string file, int line, string text)
    {
        (this.file, this.line, this.text) = (file, line, text);
        string[] tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Keyword = tokens[0];
        foreach (string token in tokens.Skip(1))
        {
            if (token.Split('=') is not [string name, string value])
                Words.Add(token);
            else if (!unread.TryAdd(name, value))
                throw Fault($"'{name}' is given twice");
        }
    }

    public string Keyword { get; }

    public List<string> Words { get; } = [];

    public List<Statement> Body { get; } = [];

    /// <summary>The first word after the keyword.</summary>
    public string Name => Words.Count > 0 ? Words[0] : throw Fault($"'{Keyword}' needs a name");

    /// <summary>The line and its body without comments, for telling whether they have changed.</summary>
    public string Source => string.Join('\n', Body.Select(child => child.text).Prepend(text));

    public static List<Statement> Parse(string file, string text)
    {
        List<Statement> statements = [];
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            string code = line.Split("//")[0].Trim();
            if (code.Length == 0)
                continue;
            bool indented = char.IsWhiteSpace(line[0]) && statements.Count > 0;
            (indented ? statements[^1].Body : statements).Add(new Statement(file, index + 1, code));
        }
        return statements;
    }

    /// <summary>Reads an option. Each can be read once, so that <see cref="End"/> knows which are misspelt.</summary>
    public string? Option(string name) => unread.Remove(name, out string? value) ? value : null;

    public float? Number(string name) => Option(name) is { } value ? ToNumber(value) : null;

    public float[]? Numbers(string name) => Option(name)?.Split(',').Select(ToNumber).ToArray();

    public Curve? Curve(string name) => Option(name) is { } value ? ContentBuilder.Curve.Parse(value, this) : null;

    public float ToNumber(string value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw Fault($"'{value}' is not a number");

    public int ToNote(string value) => Note.Parse(value) ?? throw Fault($"'{value}' is not a note");

    /// <summary>Fails on an option that nothing has read.</summary>
    public void End()
    {
        if (unread.Count > 0)
            throw Fault($"'{Keyword}' has no option '{unread.Keys.First()}'");
    }

    public AudioTextException Fault(string problem) => new(file, line, problem);
}

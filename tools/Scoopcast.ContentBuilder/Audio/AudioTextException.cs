namespace Scoopcast.ContentBuilder;

/// <summary>A fault in a recipe or a score, with the place where it stands.</summary>
public sealed class AudioTextException(string file, int line, string problem) : Exception(problem)
{
    public string File { get; } = file;

    public int Line { get; } = line;
}

using System.Globalization;

namespace Scoopcast.Engine;

/// <summary>The log of one game: a file of bounded size, and an event for whoever else listens.</summary>
public sealed class Journal(string path, TimeProvider clock) : IDisposable
{
    private readonly BoundedFile file = new(path);

    /// <summary>Raised on the thread that writes.</summary>
    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry)
    {
        file.AppendLine(
            string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():u} {entry.Level}: {entry.Message}")
        );
        Written?.Invoke(entry);
    }

    public void Dispose() => file.Dispose();
}

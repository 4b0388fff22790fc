namespace Scoopcast.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}

/// <summary>One line of the game's log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

namespace Scoopcast.Engine;

/// <summary>Writes to the current game's log, from any thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>A failure that was expected to be possible and is swallowed for the player's sake.</summary>
    public static void Error(string message, Exception cause) => Write(LogLevel.Error, $"{message}: {cause}");

    /// <summary>A fault of the program itself. The game goes on, but a test that meets one fails.</summary>
    public static void Unhandled(Exception fault) => Write(LogLevel.Fault, fault.ToString());

    private static void Write(LogLevel level, string message)
    {
        if (App.CurrentOrNull is { } app)
            app.Journal.Write(new LogEntry(level, message));
        else if (level >= LogLevel.Error)
            Console.Error.WriteLine(OutsideText.Quote(message, BoundedFile.LongestLine));
    }
}

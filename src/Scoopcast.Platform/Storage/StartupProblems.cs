using System.Collections.Concurrent;

namespace Scoopcast.Platform;

/// <summary>What was found wrong with the player's files, kept until the game can tell the player.</summary>
public static class StartupProblems
{
    private static ConcurrentQueue<string> Pending => App.State<State>().Pending;

    public static void Report(string message)
    {
        Log.Error(message);
        Pending.Enqueue(message);
    }

    /// <summary>The oldest problem not yet told, or null.</summary>
    public static string? Take() => Pending.TryDequeue(out string? message) ? message : null;

    private sealed class State
    {
        public ConcurrentQueue<string> Pending { get; } = new();
    }
}

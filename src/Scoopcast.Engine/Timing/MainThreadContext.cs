using System.Collections.Concurrent;

namespace Scoopcast.Engine;

/// <summary>Brings awaits and posted work back to the game's thread, at the start of its next frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the game's thread; post instead.");

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Guard.Run(work, static item => item.Callback(item.State));
    }
}

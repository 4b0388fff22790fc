namespace Scoopcast.Game;

/// <summary>The caller that waits for the ad on screen. Each caller is answered once, and none is left waiting.</summary>
internal sealed class PendingShow
{
    private Action<bool>? callback;

    public bool IsWaiting => callback is not null;

    /// <summary>Makes this caller the one that waits; one that was waiting already is answered false.</summary>
    public void Begin(Action<bool>? next)
    {
        var replaced = Take();
        callback = next ?? (_ => { });
        replaced?.Invoke(false);
    }

    public void Finish(bool result) => Take()?.Invoke(result);

    /// <summary>Hands over the duty to answer the waiting caller, if there is one.</summary>
    public Action<bool>? Take()
    {
        var waiting = callback;
        callback = null;
        return waiting;
    }
}

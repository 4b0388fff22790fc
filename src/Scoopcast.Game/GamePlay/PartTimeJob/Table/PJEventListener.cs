namespace Scoopcast.Game;

/// <summary>Hears one in-game event for as long as its node exists, shown or hidden.</summary>
internal sealed class PJEventListener(string name, Action<Dictionary<string, object?>?> handler) : Component
{
    protected override void OnCreated() => IngameNotificationCenter.DefaultCenter.AddObserver(name, handler);

    protected override void OnDestroyed() => IngameNotificationCenter.instance?.RemoveObserver(name, handler);
}

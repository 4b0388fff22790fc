namespace Scoopcast.Game;

/// <summary>Runs an action at the back key while its node is shown, whatever but an ad lies above that node.</summary>
public sealed class OnBackPressListener : Component
{
    public Action? m_OnBackPress { get; set; }

    /// <summary>A node has one listener: a second call replaces its action.</summary>
    public static OnBackPressListener AddListenerForObject(IElement element, Action? onBackPress)
    {
        var listener = element.Node.GetOrAdd<OnBackPressListener>();
        listener.m_OnBackPress = onBackPress;
        return listener;
    }

    protected override void Update()
    {
        if (Input.BackReleased && Scenes.Find<FullScreenAd>() is null)
            m_OnBackPress?.Invoke();
    }
}

namespace Scoopcast.Game;

/// <summary>Lets the game configuration replace the Live button's picture by one from the content host.</summary>
public sealed class MainButton : Component
{
    public RemoteImage? m_RemoteImage { get; set; }

    public void UpdateUI() => (m_RemoteImage ??= Node.GetOrAdd<RemoteImage>()).LoadConfigured("main_button_img");

    protected override void OnFirstFrame() => UpdateUI();
}

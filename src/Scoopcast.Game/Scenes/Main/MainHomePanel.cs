namespace Scoopcast.Game;

/// <summary>The home sub-screen: the buttons around the character at her stand.</summary>
public sealed partial class MainHomePanel : Component
{
    /// <summary>The appearance of every part that leaves the screen with home.</summary>
    public List<Appearance> m_AnimObject { get; } = [];

    public void HideUI()
    {
        foreach (var appearance in m_AnimObject)
            appearance.AnimHide();
    }

    public void OnClickSettings() => PopupSettings.getInstance().Show();
}

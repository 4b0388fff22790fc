namespace Scoopcast.Game;

/// <summary>Switches the padlock that lies over a button.</summary>
public sealed class LockButton : Component
{
    public IElement? lockImg { get; set; }

    public void ShowLock(bool isLock) => lockImg?.SetActive(isLock);
}

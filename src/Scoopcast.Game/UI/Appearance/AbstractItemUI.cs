namespace Scoopcast.Game;

/// <summary>The base of list items that appear one after another.</summary>
public abstract class AbstractItemUI : Component
{
    public void SetDelayAnim(float delay)
    {
        foreach (var appearance in Node.GetAllInChildren<AnimShowUI>())
            appearance.m_DelayAnim = delay;
    }
}

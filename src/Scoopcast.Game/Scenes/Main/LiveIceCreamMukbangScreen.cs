/*
 * Holds both variants of the live screen, hidden until ToMukbangScreenMode shows and starts the
 * one that matches the mode.
 */
namespace Scoopcast.Game;

/// <summary>The live sub-screen, in its cup and cone variants.</summary>
public sealed class LiveIceCreamMukbangScreen : Component
{
    public LiveIceCreamMukbangScreen() => this.Add(m_BasicMukbang.Fill().Hidden(), m_ConeMukbang.Fill().Hidden());

    public LiveIceCreamMukbang m_BasicMukbang { get; } = new();

    public LiveConeIceCreamMukbang m_ConeMukbang { get; } = new();

    public void ToMukbangScreenMode(IceCreamType mode)
    {
        // Both are set on each call, so the variant of an earlier play is put away; a mode other
        // than these two starts neither.
        m_BasicMukbang.SetActive(mode == IceCreamType.Basic);
        m_ConeMukbang.SetActive(mode == IceCreamType.Cone);
        if (mode == IceCreamType.Basic)
            m_BasicMukbang.StartMukbang();
        else if (mode == IceCreamType.Cone)
            m_ConeMukbang.StartMukbang();
    }
}

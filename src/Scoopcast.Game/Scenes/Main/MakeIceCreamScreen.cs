/*
 * Keeps both controllers for the screen's whole life, added at full size and hidden at first.
 * ToMakeIceCreamMode shows the one that matches the mode and hides the other before it starts
 * making; any other mode hides both and starts neither.
 */
namespace Scoopcast.Game;

/// <summary>The making sub-screen, in its cup and cone variants.</summary>
public sealed class MakeIceCreamScreen : Component
{
    public MakeIceCreamScreen() =>
        this.Add(m_BasicMakeIceCream.Fill().Hidden(), m_MakeConeIceCream.Fill().Hidden(), new Veil(Palette.PinkTint));

    public MakeIceCreamController m_BasicMakeIceCream { get; } = new();

    public MakeIceCreamConeController m_MakeConeIceCream { get; } = new();

    public void ToMakeIceCreamMode(IceCreamType mode)
    {
        m_BasicMakeIceCream.SetActive(mode == IceCreamType.Basic);
        m_MakeConeIceCream.SetActive(mode == IceCreamType.Cone);
        if (mode == IceCreamType.Basic)
            m_BasicMakeIceCream.StartMakingIceCream();
        else if (mode == IceCreamType.Cone)
            m_MakeConeIceCream.StartMakingIceCream();
    }
}

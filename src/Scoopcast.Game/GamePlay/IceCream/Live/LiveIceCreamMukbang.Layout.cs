/*
 * Places the two cups at mirrored spots on the table and puts the spoon, hidden at first, on the
 * carried layer, with m_RectToEat as its child so that the area moves with it.
 */
namespace Scoopcast.Game;

public sealed partial class LiveIceCreamMukbang
{
    private readonly Node m_RectToEat = new("SpoonEatArea");
    private readonly EatingSpoon spoon = new();

    public LiveIceCreamMukbang()
    {
        Table.Add(m_ListIceCreamLive[0].At(-165, -108), m_ListIceCreamLive[1].At(165, -108));
        Carried.Add(spoon.Hidden().Add(m_RectToEat.Sized(70, 56)));
    }

    public IReadOnlyList<IceCreamLive> m_ListIceCreamLive { get; } = [new(1), new(2)];

    /// <summary>Its bowl follows the pointer.</summary>
    public Node m_Spoon => spoon.Node;

    public Picture m_IceCreamBite => spoon.m_IceCreamBite;
}

namespace Scoopcast.Game;

public sealed partial class SupermarketFrigde
{
    private readonly Node m_LeftDoor;
    private readonly Node m_RightDoor;
    private readonly Node m_ProductHolder = new("Goods");
    private readonly Node m_CommingSoon = new("ComingSoon");
    private readonly HintHand hint = new();

    public SupermarketFrigde(PJCookingMethod method, SupermarketShelfType type)
    {
        frigdeType = method;
        // The leaves overlap in the middle like real sliding doors and stand one travel apart, so an open leaf lies
        // exactly on the other one and its frame hides behind the other's frame, not over a price.
        m_LeftDoor = Leaf("LeftDoor", OnClickLeftDoor).At(Anchor.Top, -DoorTravel / 2, -383);
        m_RightDoor = Leaf("RightDoor", OnClickRightDoor).At(Anchor.Top, DoorTravel / 2, -383).Scaled(-1, 1);

        // The right leaf runs in front, so it takes the tap whenever the two overlap.
        this.Named(type.ToString())
            .Sized(FloorSection.Width, FloorSection.Height)
            .Add(
                FloorSection.Furniture(type).Named("Cabinet"),
                m_ProductHolder.At(Anchor.Top, 0, -206),
                m_LeftDoor,
                m_RightDoor,
                m_CommingSoon
                    .At(Anchor.Top, 0, -370)
                    .Rotated(-3)
                    .Add(
                        Theme.Panel(350, 330),
                        new Picture($"kitchen/methods/{method.ToString().ToLowerInvariant()}").Sized(140).At(0, 82),
                        Theme.Body("Common/coming_soon", 36).Colored(Palette.Accent).Sized(300, 48).At(0, -12),
                        Theme.Body("Supermarket/fridge_empty", 23).Sized(300, 100).At(0, -88)
                    ),
                hint.At(Anchor.Top, -130, -420).Hidden()
            );
    }

    // Two columns stand behind each leaf, clear of the middle, where the leaves overlap.
    private static Vector2 PlaceOf(int index)
    {
        ReadOnlySpan<float> columns = [-166, -71, 71, 166];
        var (rack, column) = Math.DivRem(index, columns.Length);
        return new Vector2(columns[column], -178 * rack);
    }

    private static Node Leaf(string name, Action tap) =>
        new Picture("supermarket/floor/fridge_door")
            .Named(name)
            .With(new Button().OnClick(tap), new SoundButton())
            .Node;
}

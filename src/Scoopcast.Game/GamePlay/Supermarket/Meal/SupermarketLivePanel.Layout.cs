/*
 * Sets up the scene of the live meal: a wall, a tabletop and five fixed places, three in front and
 * two behind, that LayTable fills by array index.
 */
namespace Scoopcast.Game;

public sealed partial class SupermarketLivePanel
{
    private const float FoodScale = 0.86f;

    // The front row fills first, and is drawn last.
    private readonly Node[] m_Container =
    [
        Place(-226, -48),
        Place(0, -48),
        Place(226, -48),
        Place(-118, 26),
        Place(118, 26),
    ];

    public SupermarketLivePanel(PopupSupermarket parent)
        : base(new RecommendSupermarketObject())
    {
        m_ParentPopup = parent;
        m_WallImg.Sprite = Sprite.Load("supermarket/cafe/wall");
        m_TableImg.Sprite = Sprite.Load("supermarket/cafe/table");
        // Later children cover earlier ones, hence the reversal.
        Table.Add(Enumerable.Reverse(m_Container));
    }

    private static Node Place(float x, float y) => new Node("Place").At(x, y).Scaled(FoodScale);
}

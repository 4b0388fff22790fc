/*
 * Builds the whole picture of the shopping floor: the scrolling aisle, the buttons, the phone and
 * the basket. The constructor first gathers the sections in shelves, then lets Aisle place them in
 * a row, and last stacks the fixed controls over it. The order in shelves is the order from left
 * to right, and the scrolling code uses the same indexes. Children added later are drawn in front,
 * so the order of the Add calls matters as much as the positions.
 */
using static Scoopcast.Game.SupermarketShelfType;

namespace Scoopcast.Game;

public sealed partial class SupermarketMainPanel
{
    /// <summary>
    /// The distance between the middles of two neighbouring sections.
    /// </summary>
    private const float SectionPitch = 560;
    private const float WallHeight = 800;
    private const float BasketSway = 26;

    /// <summary>
    /// Index 0 is the leftmost section. The four shelves take 0 to 3, the crane 4 and the fridges 5
    /// and 6.
    /// </summary>
    private readonly Node[] shelves;
    private readonly Label m_TextCountItem = Theme.Body(size: 28).Named("Count");
    private readonly Label m_TextCountPrice = Theme.Body(size: 28).Named("Total");
    /// <summary>
    /// Dragging moves this outer node, while the rig inside it plays its own animation, so the two
    /// movements don't overwrite each other.
    /// </summary>
    private readonly Node m_BasketObject = new("Basket");
    private readonly Rig m_BasketAnimation = new("basket");
    /// <summary>
    /// The two sway marks are siblings of the basket, so their positions can be compared with its
    /// own directly.
    /// </summary>
    private readonly Node basketMinPos = new Node("SwayLeft").At(-BasketSway, 0);
    private readonly Node basketMaxPos = new Node("SwayRight").At(BasketSway, 0);
    private readonly CandyButton m_BtnDone = Theme.Button("Supermarket/done", width: 140).Named("BtnDone");
    private readonly CandyButton m_PrevBtn = Theme.IconButton("back", Tone.Mint).Named("BtnPrev");
    private readonly CandyButton m_NextBtn = Theme.IconButton("arrow", Tone.Mint).Named("BtnNext");
    private readonly CharacterAvatar m_PhoneAvatar = new();
    private readonly RecommendSupermarketObject m_RecommendPanel = new();
    private readonly Label minimumNote = Theme.Body("Supermarket/pick_three", 22);
    private readonly Box takeOutMark = Theme.Pill(48, 48, Palette.Alert).Add(Theme.Icon("minus", 34));
    private readonly HintHand hint = new();

    // The back row comes last, so that it is drawn first.
    private readonly SupermarketBasketItem[] m_ItemToBuyObject =
    [
        new SupermarketBasketItem().At(-92, 94),
        new SupermarketBasketItem().At(0, 94),
        new SupermarketBasketItem().At(92, 94),
        new SupermarketBasketItem().At(-48, 140),
        new SupermarketBasketItem().At(48, 140),
    ];

    public SupermarketMainPanel(PopupSupermarket parent)
    {
        m_ParentPopup = parent;
        var goods = GameResourceManager.getInstance().SMShelves;
        shelves =
        [
            .. new[] { NewArrival, FastFood, Noodle, Bakery }.Select(type => FloorSection.Shelf(type, goods[type])),
            m_Crane.Node,
            m_IceCreamFridge.Node,
            m_CakeFridge.Node,
        ];
        // Aisle reads shelves, so the array must be filled by now.
        shopScroll = new ScrollView(Axis.Horizontal, Aisle()).Named("Aisle").Fill();
        shopScroll.With(new DragRelay { Began = OnPointerDown, Dragged = OnDrag });

        // The two boxes meet at WallHeight, one colour above and one below, and stay behind the
        // aisle because they come first.
        this.Fill()
            .Add(
                new Box(Color.Rgb(0xdff7ec)).Fill(new Insets(0, 0, 0, Screen.Height - WallHeight)),
                new Box(Color.Rgb(0xfff6e9)).Fill(new Insets(0, WallHeight, 0, 0)),
                shopScroll,
                m_PrevBtn.At(Anchor.TopLeft, 52, -150).OnClick(OnClickPrev),
                m_NextBtn.At(Anchor.TopRight, -52, -150).OnClick(OnClickNext),
                Theme.Tappable(Phone()).At(Anchor.BottomLeft, 80, 136).Rotated(5).OnClick(OnClickPhone),
                minimumNote.Sized(140, 84).At(Anchor.BottomRight, -82, 178),
                m_BtnDone.At(Anchor.BottomRight, -82, 84).OnClick(OnClickDoneBtn),
                new Node("BasketRest").At(Anchor.Bottom, -4, 28).Add(basketMinPos, basketMaxPos, Basket()),
                hint.Hidden(),
                m_RecommendPanel.At(Anchor.Top, 0, OrderPanel.StreamY)
            );
    }

    public ScrollView shopScroll { get; }
    /// <summary>
    /// The crane and the fridges are made by initializers, which run before the constructor's body,
    /// so their nodes exist when shelves is filled.
    /// </summary>
    public SupermarketCrane m_Crane { get; } = new();
    public SupermarketFrigde m_IceCreamFridge { get; } = new(PJCookingMethod.Freezing, IceCreamFridge);
    public SupermarketFrigde m_CakeFridge { get; } = new(PJCookingMethod.Baking, CakeFridge);

    private Picture Aisle()
    {
        const float sectionTop = 105;
        // Puts the first section in the middle of the screen when the aisle is scrolled fully
        // left: margin + 560 / 2 is Screen.Width / 2. The same margin on the right does this for
        // the last section. Seven sections make the aisle 7 * 560 + 2 * margin wide, which is the
        // screen plus 3360, or six steps of 560.
        const float margin = (Screen.Width - SectionPitch) / 2;
        // The offset is the margin measured in section pitches, so the background keeps in step
        // with the sections when the margin changes.
        return new Picture("supermarket/floor/aisle") { TileOffset = new Vector2(-margin / SectionPitch, 0) }
            .Sized(shelves.Length * SectionPitch + 2 * margin, Screen.Height)
            .Add(
                shelves.Select(
                    (section, i) =>
                        section.At(
                            Anchor.TopLeft,
                            margin + (i + 0.5f) * SectionPitch,
                            -sectionTop - FloorSection.Height / 2
                        )
                )
            );
    }

    /// <summary>
    /// The mask cuts the avatar off at the screen's edges, and the phone's picture comes last so
    /// that its frame covers them.
    /// </summary>
    private Node Phone() =>
        new Node("Phone")
            .Sized(132, 216)
            .Add(
                new Box(Palette.PinkTint)
                    .Sized(104, 166)
                    .At(0, 3)
                    .With(new Mask())
                    .Add(m_PhoneAvatar.At(Anchor.Bottom, 0, 0).Scaled(0.29f)),
                new Picture("supermarket/props/phone")
            );

    private Node Basket()
    {
        // The slots go in reversed, back row first, and the basket's front follows them, so the
        // goods seem to stand inside it. The counters and the minus mark lie on top.
        var load = new Node("Load")
            .Add(Enumerable.Reverse(m_ItemToBuyObject))
            .Add(
                new Picture("supermarket/props/basket_front").At(0, 60),
                Theme.Pill(86, 44).At(-78, 36).Add(m_TextCountItem.Fill()),
                Theme.Counter("gold", m_TextCountPrice, 120, 44).At(62, 36),
                takeOutMark.At(136, 116)
            );
        // Ties the goods and counters to the rig, so they follow the basket when it plays an
        // animation.
        m_BasketAnimation.Attach(load, "load");
        return m_BasketObject
            .Sized(320, 240)
            .Pivoted(Anchor.Bottom)
            .With(new Button().OnClick(OnClickBasket))
            .Add(m_BasketAnimation.At(Anchor.Bottom, 0, 0).Pivoted(m_BasketAnimation.Definition.Origin), load);
    }
}

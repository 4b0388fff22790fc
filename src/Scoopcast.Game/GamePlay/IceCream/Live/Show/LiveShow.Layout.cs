/*
 * Builds the element tree of a stream once, in the constructor, and holds the elements that the
 * rest of the class then moves, shows and hides. Later children lie over earlier ones: wall,
 * stand, interface, carried food, and last the flash, which must cover them all. Several nodes
 * draw nothing and only lend a position or rectangle, such as the mouth, the captured area and the
 * start of the gold text. A derived show passes in its order card and puts food into Table and a
 * spoon into Carried.
 */
namespace Scoopcast.Game;

public abstract partial class LiveShow
{
    private const float Margin = 12;
    private const float CameraSize = 76;

    private static readonly Vector2 SnapshotPlace = new(-72, -190);
    /// <summary>
    /// Shared by the card and the node that holds it, because DropSnapshot divides the captured
    /// width by this width to start the print at full size. On a screen 720 wide it starts at scale
    /// 720 / 100 = 7.2 and shrinks to 1.
    /// </summary>
    private static readonly Vector2 SnapshotSize = new(100, 105);

    /// <summary>
    /// Active only while the pointer holds something. At 240 by 190 it is larger than the 110 by 90
    /// of m_EatRect, so she opens her mouth before the food is near enough to bite.
    /// </summary>
    private readonly PointerEventManager pointerEventManager = new();
    private readonly Label m_TxtViewerCount = Theme.Body();
    private readonly Label feedingGuide = Theme.Title("Gameplay/feed_guide", 34);
    private readonly Node m_RecommendCompleteTextPos = new("OrderGoldPos");
    private readonly Node m_TakePicture = new("PictureArea");
    /// <summary>
    /// Its alpha is 0 from the request for a capture until the picture arrives, so whatever must
    /// stay out of the picture belongs under this group.
    /// </summary>
    private readonly FadeGroup m_HideableUI = new();
    private readonly Box m_FlashScreen = new(Color.White.WithAlpha(0));
    private readonly Node snapshot = new("Snapshot");
    private readonly Picture snapshotPicture = new();
    private readonly ParticleEmitter hearts = StreamEffects.Hearts(rate: 1.4f);
    private readonly ParticleEmitter applause = StreamEffects.Applause();
    private readonly ParticleEmitter biteTwinkles = StreamEffects.Twinkles(8);

    protected LiveShow(OrderPanel orderCard)
    {
        m_CompletePanel = orderCard;
        var print = Theme
            .Card(SnapshotSize.X, SnapshotSize.Y)
            .Named("BtnSnapshot")
            .Add(snapshotPicture.Fill(new Insets(9, 9)), Theme.Icon("share", 40).At(Anchor.BottomRight, -6, 8));
        // The stand's origin is the table line, so character, food, mouth and captured area shift
        // together when that line moves. The character comes before the table picture, which
        // therefore covers her lower part, and the food comes after it.
        this.Fill()
            .Add(
                m_WallImg.Fill(),
                new Node("Stand")
                    .At(Anchor.Top, 0, -CharacterPanel.TableLine)
                    .Add(
                        applause.Sized(Screen.Width - 40, 60).At(0, -30),
                        m_Character,
                        m_TableImg.Sized(Screen.Width).Pivoted(Anchor.Top),
                        m_TakePicture.Sized(Screen.Width, 680).At(0, 192),
                        hearts.At(262, 130),
                        Table,
                        pointerEventManager.Named("Mouth").Sized(240, 190).At(0, CharacterFigure.MouthHeight + 20),
                        m_EatRect.Sized(110, 90).At(0, CharacterFigure.MouthHeight),
                        biteTwinkles.Sized(60, 20).At(0, CharacterFigure.MouthHeight)
                    ),
                new Node("Interface")
                    .Fill()
                    .With(m_HideableUI)
                    .Add(
                        feedingGuide.Sized(340, 90).At(Anchor.Top, 24, -196),
                        new LiveBadge(m_TxtViewerCount.Named("ViewerCount")),
                        m_LiveChat.Docked(Anchor.BottomLeft, Margin, 10),
                        Theme
                            .IconButton("camera", Tone.Cream, CameraSize)
                            .Docked(Anchor.BottomRight, -Margin, 8)
                            .OnClick(TakeScreenShot),
                        m_ViewerDonate.At(Anchor.TopLeft, 90, -216),
                        snapshot
                            .Sized(SnapshotSize.X, SnapshotSize.Y)
                            .At(Anchor.TopRight, 0, 0)
                            .Hidden()
                            .Add(Theme.Tappable(print).OnClick(ShareSnapshot)),
                        m_CompletePanel.At(Anchor.Top, 0, OrderPanel.StreamY),
                        m_RecommendCompleteTextPos.At(Anchor.Top, 120, -464),
                        m_HandTutorial.Hidden(),
                        new Veil(IceCreamDoneScreen.Plum)
                    ),
                Carried.Fill(),
                m_FlashScreen.Named("Flash").Fill()
            );
    }

    public MukbangCharacter m_Character { get; } = new();

    /// <summary>Where food has to be for her to bite it.</summary>
    public Node m_EatRect { get; } = new("EatArea");

    /// <summary>
    /// On a screen 720 wide the chat takes 720 - 24 = 696 and its input 720 - 48 - 76 = 596. The
    /// difference of 100 is the camera button with a margin on either side.
    /// </summary>
    public LiveChat m_LiveChat { get; } =
        new(Screen.Width - 2 * Margin, inputWidth: Screen.Width - 4 * Margin - CameraSize)
        {
            m_MaxCommentShow = 3,
            m_AllowDonate = true,
            m_PlayerSayFirst = true,
        };

    public ViewerDonate m_ViewerDonate { get; } = new();

    public OrderPanel m_CompletePanel { get; }

    public HintHand m_HandTutorial { get; } = new();

    protected Picture m_WallImg { get; } = new();

    protected Picture m_TableImg { get; } = new();

    /// <summary>The parent of the food. Its origin is the middle of the table's far edge; the top reaches 130 below.</summary>
    protected Node Table { get; } = new("Table");

    /// <summary>Covers the view, above the food and the interface: the place for a spoon.</summary>
    protected Node Carried { get; } = new("Carried");
}

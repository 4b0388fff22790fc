/*
 * Lays out the home sub-screen from the two click handlers it is given. The constructor passes
 * each part through Appearing, which attaches an entrance animation and records it in
 * m_AnimObject, the list that HideUI plays backwards out of the screen. Sales is a component of
 * the panel itself, while its buttons and strip are placed among the tiles of the two columns.
 */
namespace Scoopcast.Game;

// The modes stand in a row along the counter, what comes daily at her left, and what is for sale at her right.
public sealed partial class MainHomePanel
{
    private const float RowY = 104;
    /// <summary>
    /// With the outer tiles at 262 and the Live button 200 wide, the row's centres lie at -262,
    /// -158, 0, 158 and 262.
    /// </summary>
    private const float InnerTileX = 158;
    private const float OuterTileX = 262;
    private const float ColumnTop = -156;
    private const float ColumnMargin = 10;

    public MainHomePanel(Action goLive, Action decorate) =>
        this.With(Sales)
            .Add(
                Appearing(AnimType.Scale, PlayerInfo.At(Anchor.Top, 74, -48)),
                Appearing(
                    AnimType.MoveRight,
                    TileColumn(LeftColumn)
                        .Docked(Anchor.TopLeft, ColumnMargin, ColumnTop)
                        .Add(new ButtonDailyLogin(), new ButtonDailyQuest(), new ButtonLuckyWheel(), Sales.PassButton)
                ),
                Appearing(
                    AnimType.MoveLeft,
                    TileColumn(RightColumn)
                        .Docked(Anchor.TopRight, -ColumnMargin, ColumnTop)
                        .Add(new ButtonShop(), Sales.LimitedButton, Sales.Strip)
                ),
                InRow(-OuterTileX, new ButtonSupermarket()),
                InRow(-InnerTileX, new ButtonPartTimeJob()),
                InRow(InnerTileX, new ButtonPK()),
                InRow(OuterTileX, DecorationButton(decorate)),
                InRow(0, LiveButton(goLive))
            );

    public PlayerInfoPanel PlayerInfo { get; } = new();

    public HomeSales Sales { get; } = new();

    /// <summary>Holds up to four <see cref="HomeTile"/>s above the treat on the table.</summary>
    public Node LeftColumn { get; } = new("LeftColumn");

    /// <summary>Holds up to four <see cref="HomeTile"/>s above the pet.</summary>
    public Node RightColumn { get; } = new("RightColumn");

    private static Node TileColumn(Node column) => column.With(new Column(HomeTile.Gap));

    private static Node LiveButton(Action click)
    {
        var button = Theme.Button(null, Tone.Green, 200, 164).Named("BtnLive").OnClick(click);
        button.Face.Add(
            new Picture("home/buttons/go_live").At(3, 30).With(new MainButton()),
            Theme.Title("Gameplay/home_live", 52).Snug(156).At(0, -36)
        );
        // The wrapper has the button's size and receives the appearance from InRow, which leaves
        // the button inside with only its own press behaviour.
        return new Node("Live").Sized(200, 164).Add(button.With(new MyButton()));
    }

    /// <summary>
    /// The name is also a lookup key: FollowLink puts Btn before the linked feature, so a link to
    /// Decoration presses BtnDecoration. Renaming the button would make that link do nothing.
    /// </summary>
    private static CandyButton DecorationButton(Action click) =>
        HomeTile
            .Create(
                "BtnDecoration",
                new Picture(GameFeaturesUtils.GetFeatureImage(GameFeature.Decoration)),
                HomeTile.Caption("GameFeatures/button_Decoration")
            )
            .OnClick(click);

    private IElement InRow(float x, IElement button) => Appearing(AnimType.Scale, button.At(Anchor.Bottom, x, RowY));

    /// <summary>
    /// A part added to the panel without this call gets no entry in m_AnimObject, so HideUI would
    /// leave it standing during a transition. It returns the part itself, so that calls can be
    /// nested in the layout.
    /// </summary>
    private T Appearing<T>(AnimType kind, T part)
        where T : IElement
    {
        var appearance = new AnimShowUI { m_AnimType = kind };
        m_AnimObject.Add(appearance);
        return part.With(appearance);
    }
}

namespace Scoopcast.Game;

public sealed partial class MainHomePanel
{
    private const float ButtonRowY = 104;
    private const float ColumnTop = -196;

    public MainHomePanel(Action goLive, Action decorate) =>
        this.Add(
            Appearing(AnimType.Scale, TopSlot.Sized(400, 84).At(Anchor.Top, 0, -140)),
            Appearing(AnimType.MoveRight, LeftColumn.With(new Column(10)).Docked(Anchor.TopLeft, 10, ColumnTop)),
            Appearing(AnimType.MoveLeft, RightColumn.With(new Column(10)).Docked(Anchor.TopRight, -10, ColumnTop)),
            Appearing(
                AnimType.Scale,
                Tile("Gameplay/home_decoration", "home/buttons/decorate", decorate).At(Anchor.Bottom, -240, ButtonRowY)
            ),
            Appearing(AnimType.Scale, CornerSlot.Sized(124).At(Anchor.Bottom, 240, ButtonRowY)),
            Appearing(AnimType.Scale, LiveButton(goLive).At(Anchor.Bottom, 0, ButtonRowY))
        );

    /// <summary>Under the header, for the player's name and level.</summary>
    public Node TopSlot { get; } = new("TopSlot");

    /// <summary>Feature buttons up to 104 wide, from the top down.</summary>
    public Node LeftColumn { get; } = new("LeftColumn");

    /// <inheritdoc cref="LeftColumn"/>
    public Node RightColumn { get; } = new("RightColumn");

    /// <summary>Opposite the Decoration button.</summary>
    public Node CornerSlot { get; } = new("CornerSlot");

    private static Node LiveButton(Action click)
    {
        var button = Theme.Button(null, Tone.Green, 316, 136).Named("BtnLive").OnClick(click);
        var caption = Theme.Title("Gameplay/home_live", 62).Snug(180);
        button.Face.Add(new Node("Caption").With(new Row(10)).Add(new Picture("home/buttons/go_live"), caption));
        return new Node("Live").Sized(316, 136).Add(button.With(new MyButton()));
    }

    private static CandyButton Tile(string term, string picture, Action click)
    {
        var button = Theme.Button(null, Tone.Cream, 124, 124).Named("BtnDecoration").OnClick(click);
        button.Face.Add(new Picture(picture).Sized(88).At(0, 4));
        return button.With(new MyButton()).Add(Theme.Title(term, 24).Snug(148).At(Anchor.Bottom, 0, 4));
    }

    private T Appearing<T>(AnimType kind, T part)
        where T : IElement
    {
        var appearance = new AnimShowUI { m_AnimType = kind };
        m_AnimObject.Add(appearance);
        return part.With(appearance);
    }
}

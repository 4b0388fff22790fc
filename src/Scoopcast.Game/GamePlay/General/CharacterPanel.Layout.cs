namespace Scoopcast.Game;

public sealed partial class CharacterPanel
{
    /// <summary>How far the table's far edge lies below the top of the view.</summary>
    public const float TableLine = 770;

    /// <summary>The same while the decoration shop is open.</summary>
    public const float RaisedTableLine = 580;

    private readonly Node normalPos = new Node("NormalPos").At(Anchor.Top, 0, -TableLine);
    private readonly Node decoPos = new Node("DecoPos").At(Anchor.Top, 0, -RaisedTableLine);

    /// <summary>Empty unless the game configuration names a picture, which then stands in for the default wall.</summary>
    private readonly Picture configuredWall = new() { KeepAspect = false };

    public CharacterPanel() =>
        this.Fill()
            .Add(
                m_Wall.Named("Wall").Fill(),
                configuredWall.Named("HomeBg").Fill().With(new HomeBg()),
                m_TablePos
                    .At(Anchor.Top, 0, -TableLine)
                    .Add(
                        characterAvatar,
                        m_Table.Named("Table").Sized(640).Pivoted(Anchor.Top),
                        m_FoodDecoContainer.At(-205, -92),
                        m_PetContainer.At(205, -88)
                    ),
                normalPos,
                decoPos
            );

    public HomeCharacterAvatar characterAvatar { get; } = new();

    public Picture m_Wall { get; } = new();

    public Picture m_Table { get; } = new();

    public Node m_TablePos { get; } = new("TableRow");

    public Node m_PetContainer { get; } = new("Pet");

    public Node m_FoodDecoContainer { get; } = new("Treat");
}

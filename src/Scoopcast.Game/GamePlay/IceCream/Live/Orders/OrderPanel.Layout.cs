namespace Scoopcast.Game;

public abstract partial class OrderPanel
{
    public const float Width = 590;
    public const float Height = 304;

    /// <summary>From the top of a stream to the card's centre: under the header, and above the character's eyes.</summary>
    public const float StreamY = -250;

    // The reward is on the side of the header's counter, so that its coins never fly across the viewer's words.
    private const float WindowColumn = -140;
    private const float ViewerColumn = 140;

    private readonly FadeGroup m_CanvasGroup = new();
    private readonly Picture m_Avatar = new();
    private readonly Label viewerName = Theme.Body(size: 34).Colored(Palette.Accent).Aligned(Anchor.Left);
    private readonly Label message = Theme.Body(size: 25);
    private readonly Label m_RewardGold = Theme.Body(size: 32);
    private readonly Picture m_DoneCheck = new("live/stream/stamp");

    /// <param name="container">Holds the drawing of what is wanted, placed from the centre of the card's window.</param>
    protected OrderPanel(Node container)
    {
        Container = container;
        this.Sized(Width, Height)
            .Hidden()
            .With(m_CanvasGroup)
            .Add(
                Theme.Panel(Width, Height),
                new Picture("live/stream/window").At(WindowColumn, 7).Add(container.Named("Wanted")),
                m_Avatar.Sized(92).At(ViewerColumn - 82, 70),
                viewerName.Sized(160, 44).At(ViewerColumn + 54, 88),
                Theme
                    .Body("Gameplay/order_from", 20)
                    .Colored(Palette.SoftInk)
                    .Aligned(Anchor.Left)
                    .Sized(160, 28)
                    .At(ViewerColumn + 54, 54),
                new Picture("live/stream/speech").At(ViewerColumn, -34).Add(message.Fill(new Insets(14, 20, 14, 6))),
                Theme.Counter("gold", m_RewardGold, 170).At(WindowColumn + 8, -140),
                m_DoneCheck.At(Anchor.BottomRight, -40, 26).Rotated(-10)
            );
    }

    protected Node Container { get; }
}

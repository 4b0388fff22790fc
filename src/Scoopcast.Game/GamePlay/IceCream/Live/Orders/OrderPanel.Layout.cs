namespace Scoopcast.Game;

public abstract partial class OrderPanel
{
    public const float Width = 590;
    public const float Height = 304;

    /// <summary>From the top of a stream to the card's centre: under the header, and above the character's eyes.</summary>
    public const float StreamY = -250;

    private const float ViewerColumn = -140;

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
                new Picture("live/stream/window").At(140, 7).Add(container.Named("Wanted")),
                m_Avatar.Sized(92).At(-222, 86),
                viewerName.Sized(160, 44).At(-86, 104),
                Theme
                    .Body("Gameplay/order_from", 20)
                    .Colored(Palette.SoftInk)
                    .Aligned(Anchor.Left)
                    .Sized(160, 28)
                    .At(-86, 70),
                new Picture("live/stream/speech").At(ViewerColumn, -6).Add(message.Fill(new Insets(14, 20, 14, 6))),
                Theme.Counter("gold", m_RewardGold, 170).At(ViewerColumn + 8, -94),
                m_DoneCheck.At(Anchor.TopRight, -40, -36).Rotated(-10)
            );
    }

    protected Node Container { get; }
}

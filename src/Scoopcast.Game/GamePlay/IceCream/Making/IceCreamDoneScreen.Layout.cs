/*
 * Holds the sizes, timing-free constants and elements of the result screen, and stacks them in the
 * constructor. The tinted background and rays lie at the back, then confetti, product, banner,
 * title and bonus. The elements start without content; each showing fills them in and restarts
 * their tweens.
 */
namespace Scoopcast.Game;

public sealed partial class IceCreamDoneScreen
{
    /// <summary>
    /// Equal to the scale on the making table, so the product starts its flight without a jump in
    /// size.
    /// </summary>
    private const float m_OriginalScale = IceCreamMachine.ProductScale;
    private const float m_ZoomedScale = 1.45f;
    /// <summary>
    /// The far end of the pulse, which swings between m_ZoomedScale and this, 1.45 to 1.5 and back.
    /// </summary>
    private const float m_BouncingScale = 1.5f;
    private const int PerfectConfetti = 70;
    private const int GreatConfetti = 24;

    /// <summary>The background, out of which the show that follows fades in.</summary>
    public static readonly Color Plum = Color.Rgb(0x5e2456);

    private static readonly Vector2 m_ZoomedPos = new(0, -330);

    private readonly FadeGroup m_BackgroundCanvasGroup = new();
    private readonly Picture rays = new("icecream/controls/rays");
    private readonly Node m_AnimMover = new("Mover");
    /// <summary>
    /// Both containers ride on m_AnimMover, and ShowProduct activates just the one for the current
    /// mode.
    /// </summary>
    private readonly PlacementPoint m_IceCreamContainer = new();
    private readonly PlacementPoint m_ConeIceCreamContainer = new();
    private readonly Rig m_ResultAnim = new("result_banner");
    private readonly Label title = Theme.Title(size: 62).Colored(Palette.Lemon);
    private readonly Box m_PerfectBonus = Theme.Pill(240, 84, Palette.GoldTint);
    private readonly Label m_TextGoldBonus = Theme.Body(size: 46);
    /// <summary>
    /// The style sets neither a rate nor a burst; the amount comes from the Emit call in Show.
    /// </summary>
    private readonly ParticleEmitter confetti = new(
        new ParticleStyle(
            "icecream/controls/sparkle",
            "icecream/toppings/stars/bit-1",
            "icecream/toppings/hearts/bit-2",
            "icecream/toppings/sprinkles/bit-2",
            "icecream/toppings/sprinkles/bit-4"
        )
        {
            Life = (1.8f, 2.9f),
            Speed = (500, 1500),
            Direction = (40, 140),
            Gravity = 620,
            Drag = 1.5f,
            Scale = (1.2f, 2.1f),
            Rotation = (0, 360),
            Spin = (-220, 220),
        }
    );

    public IceCreamDoneScreen()
    {
        // The title follows the banner's rig but is a child of the popup, added after the banner
        // so that it lies over it.
        m_ResultAnim.Attach(title.Sized(380, 80), "title", rigid: true);
        this.AsPopup()
            .Add(
                m_BackgroundCanvasGroup
                    .Fill()
                    .Add(new Box(Plum.WithAlpha(0.94f)).Fill().Solid(), rays.At(0, -40).Sized(1100)),
                confetti.At(0, -40).Sized(120),
                m_AnimMover.Add(m_IceCreamContainer, m_ConeIceCreamContainer),
                m_ResultAnim.At(0, 390),
                title,
                m_PerfectBonus.Named("PerfectBonus").At(0, -440).Add(Theme.Amount("gold", m_TextGoldBonus))
            );
    }
}

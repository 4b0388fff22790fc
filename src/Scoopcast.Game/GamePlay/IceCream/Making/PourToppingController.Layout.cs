/*
 * Builds the node tree of the pouring step once, in the constructor: the dimmer, the shaker with
 * its particles, the shaking hint and the bar. The two zones on the bar get their place and width
 * later, from LayOutZones, because their limits change with each Setup. Zones and arrow are
 * measured from the bar's left edge as fractions of barWidth, so they stay comparable with Poured.
 */
namespace Scoopcast.Game;

public sealed partial class PourToppingController
{
    private const float barWidth = 520;
    private const float BarHeight = 44;
    /// <summary>
    /// The shaker's sideways travel is clamped between these two in OnDrag, however far the pointer
    /// goes.
    /// </summary>
    private const float minPos = -120;
    private const float maxPos = 120;
    private const float NormalZoneInset = 3.33f;
    /// <summary>
    /// Added to the layer order of the parent node when the focus is set.
    /// </summary>
    private const int AboveLowHeader = 2;

    private readonly Node m_Bar = new("Bar");
    private readonly Picture m_Arrow = new("icecream/controls/pointer");
    private readonly Box m_NormalRect = new(Palette.Lemon);
    private readonly Box m_GoalRect = new Box(Palette.Confirm).Outlined(Palette.Ink, Theme.ThinOutline);
    private readonly Label m_PerfectGoldText = Theme.Body(size: 28);
    private readonly Box bonusTag = Theme.Pill(136, 50, Palette.GoldTint);
    private readonly Picture m_ToppingBottle = new();
    private readonly Rig m_ToppingAnimation = new("topping_shaker");
    private readonly Node m_ToppingAnimationTransform = new("Shaker");
    private readonly PlacementPoint m_ParticlePlacement = new();
    private readonly Node m_Tut = new("Hint");
    private readonly Box m_FocusProgress = new(Palette.Dimmer);
    private readonly Layer focusLayer = new() { Enabled = false };
    /// <summary>
    /// Null until SetTopping has received a topping, so its callers use a null-conditional access.
    /// </summary>
    private ParticleEmitter? m_ToppingParticle;

    public PourToppingController()
    {
        // Ties the bottle picture to the rig, so that it follows the lean and straighten
        // animations whichever topping sprite it shows.
        m_ToppingAnimation.Attach(m_ToppingBottle.Sized(180), "bottle", rigid: true);
        this.Fill()
            .With(focusLayer)
            .Add(
                m_FocusProgress.Named("Focus").Fill().Hidden(),
                m_ToppingAnimationTransform
                    .At(0, 340)
                    .Add(m_ParticlePlacement.At(-4, -76), m_ToppingAnimation, m_ToppingBottle),
                m_Tut.At(0, 214).Add(new Picture("icecream/controls/sideways"), new HintHand(HandGesture.Shake)),
                m_Bar
                    .At(0, -424)
                    .Sized(barWidth, BarHeight)
                    .Add(
                        Theme.Panel(barWidth + 76, 186).At(0, -34),
                        Theme.Pill(barWidth + 10, BarHeight + 10, Palette.PanelShade),
                        new Mask { CornerRadius = BarHeight / 2 }
                            .Fill()
                            .Add(m_NormalRect.Docked(Anchor.Left)),
                        m_GoalRect
                            .Docked(Anchor.Left)
                            .Add(bonusTag.At(Anchor.Top, 0, 34).Add(Theme.Amount("gold", m_PerfectGoldText))),
                        m_Arrow.At(Anchor.Left, 0, -28),
                        Theme.Body("Gameplay/pour_topping_guide", 26).Sized(barWidth + 30, 40).At(0, -78)
                    )
            );
        m_GoalRect.CornerRadius = 12;
    }

    /// <summary>
    /// The sprites are part of the emitter's style, so each topping gets an emitter of its own.
    /// </summary>
    private static ParticleEmitter FallingBits(IReadOnlyList<string> sprites) =>
        new ParticleEmitter(
            new ParticleStyle(sprites)
            {
                Rate = 46,
                Life = (0.42f, 0.62f),
                Speed = (160, 300),
                Direction = (250, 290),
                Gravity = 1200,
                Scale = (1.1f, 1.4f),
                Rotation = (0, 360),
                Spin = (-400, 400),
                FadeOut = 0.12f,
                LeavesTrail = true,
            }
        ).Sized(44, 6);

    private void LayOutZones()
    {
        // With a minimum of 1 second out of 3, minPouring is 1/3: the zone starts near 173 and is
        // about 343 wide, the inset ending it just short of the bar's right end.
        m_NormalRect.At(barWidth * minPouring, 0).Sized(barWidth * (1 - minPouring) - NormalZoneInset, BarHeight);
        // A window from 0.6 to 0.78 starts at 312 and is 93.6 wide. It is 16 taller than the bar
        // and lies outside the mask, so it stands out above and below.
        m_GoalRect.At(barWidth * minPerfect, 0).Sized(barWidth * (maxPerfect - minPerfect), BarHeight + 16);
    }
}

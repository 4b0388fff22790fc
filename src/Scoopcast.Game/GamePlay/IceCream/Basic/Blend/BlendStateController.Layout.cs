/*
 * Lays out the blend step: a row or two of blenders, the shelf and pantry behind them, and the
 * controls that the player holds. The constructor turns the button's press changes into
 * OnPointerDown and OnPointerUp. Two station layouts and two scales, chosen by the number of
 * blenders in use, describe the scene while it blends and while it pours. SetIceCream applies the
 * first pair and Pour moves to the second.
 */
namespace Scoopcast.Game;

public sealed partial class BlendStateController
{
    /// <summary>The rig of a blender and of the tray that it fills.</summary>
    public const string BlenderRig = "blender";

    private const float m_XPos = 150;
    private const float m_MinYPos = -284;
    private const float m_MaxYPos = 4;
    private const float m_MinYPosAfter = -370;
    private const float m_MaxYPosAfter = m_MaxYPos;

    private static readonly StationLayout Blending = new(m_XPos, m_MaxYPos, m_MinYPos, OnlyRow: m_MinYPos);
    private static readonly StationLayout Pouring = new(
        m_XPos,
        m_MaxYPosAfter,
        m_MinYPosAfter,
        OnlyRow: m_MinYPosAfter
    );

    /// <summary>
    /// One rig for each scoop slot, made once and then shown or hidden by SetIceCream. The bottom
    /// pivot keeps a blender's foot in place when its scale changes.
    /// </summary>
    private readonly IReadOnlyList<Rig> m_BlenderAnimation =
    [
        .. Enumerable.Range(0, IceCreamController.SlotCount).Select(_ => new Rig(BlenderRig).Pivoted(Anchor.Bottom)),
    ];

    private readonly FadeGroup fade = new();
    private readonly Picture upperShelf = new("icecream/kitchen/shelf");
    private readonly Picture pantry = new("icecream/kitchen/pantry");
    /// <summary>
    /// Groups the guide, bar, button and hand, so that one Active flag hides or shows them
    /// together.
    /// </summary>
    private readonly Node controls = new("Controls");
    private readonly ProgressBar m_Bar = Theme.Bar(440, 40);
    private readonly Label m_Guide = Theme.Title("Gameplay/blend_guide", 40);
    private readonly Button m_BlendBtn = new();
    private readonly Picture m_BlendImg = new("icecream/controls/blend");
    private readonly Picture m_BlendPressImg = new("icecream/controls/blend-pressed");
    private readonly HintHand m_TutAnim = new(HandGesture.Hold);

    public BlendStateController()
    {
        // One event reports both press and release. Blending needs both, since it advances only
        // while the button is held.
        m_BlendBtn.PressChanged += pressed =>
        {
            if (pressed)
                OnPointerDown();
            else
                OnPointerUp();
        };
        // The upper shelf lies at 4 - 24 = -20, just under the upper row of blenders, whose feet
        // stand at 4.
        this.Fill()
            .With(fade)
            .Add(
                upperShelf.At(0, m_MaxYPos - 24),
                pantry.At(90, 320).Add(new Picture("icecream/kitchen/shelf").Sized(450, 45).At(0, -85))
            )
            .Add(m_BlenderAnimation)
            .Add(
                controls.Add(
                    m_Guide.Sized(420, 60).At(80, 424),
                    m_Bar.At(0, -516),
                    m_BlendBtn.Named("BtnBlend").Sized(240, 170).At(0, -392).Add(m_BlendImg, m_BlendPressImg),
                    m_TutAnim.At(34, -378)
                )
            );
    }

    // Fewer blenders are drawn larger; two trays side by side have less room than two blenders.
    private float BlendingScale =>
        active_blender switch
        {
            1 => 1.75f,
            2 => 1.4f,
            _ => 1,
        };

    /// <summary>
    /// Pour shrinks the blenders to this scale: one goes from 1.75 to 1.6, two go from 1.4 to 1.08,
    /// and three or four stay at 1.
    /// </summary>
    private float PouringScale =>
        active_blender switch
        {
            1 => 1.6f,
            2 => 1.08f,
            _ => 1,
        };
}

/*
 * Builds the stirring scene and moves its hint hand. Bubbles, guide and hand share a node attached
 * to the pot's "surface", while the title and the progress bar are placed apart from it.
 */
namespace Scoopcast.Game;

public sealed partial class StirringStateController
{
    private const float FaintGuide = 0.12f;
    private const float HintTurnSeconds = 1.4f;

    private static readonly Vector2 HintReach = new(130, 50);

    private readonly Rig m_PotAnim;
    private readonly HintHand m_Tut = new(HandGesture.Drag);
    private readonly Picture m_StirGuide = new("icecream/cone/kitchen/stir-guide");
    private readonly ProgressBar m_ProgressImage = StationHints.Bar();
    private readonly ParticleEmitter m_BubbleParticle = new(
        new ParticleStyle("icecream/cone/kitchen/bubble")
        {
            Rate = 14,
            Life = (0.6f, 1.1f),
            Speed = (70, 170),
            Direction = (70, 110),
            Scale = (0.45f, 1.1f),
            GrowIn = 0.25f,
        }
    );

    public StirringStateController(Rig pot)
    {
        m_PotAnim = pot;
        var surface = new Node("Surface").Add(m_BubbleParticle.Sized(260, 60), m_StirGuide, m_Tut);
        pot.Attach(surface, "surface");
        this.Fill().Add(StationHints.Guide("Gameplay/stir_guide"), surface, m_ProgressImage);
    }

    // The hand goes round the guide's arrows.
    protected override void LateUpdate()
    {
        // SinCos gives the sine first, so the hand starts a turn at (0, 50), is at (130, 0) a
        // quarter turn or 0.35 s later, and closes the ellipse after 1.4 s.
        var (across, up) = MathF.SinCos(Time.Now * MathF.Tau / HintTurnSeconds);
        m_Tut.Node.AnchoredPosition = HintReach * new Vector2(across, up);
    }
}

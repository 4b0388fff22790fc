/*
 * Builds the cooling step's scene: the fan, the sound and two steam emitters, whose styles the
 * other half of the class switches and starts. Both emitters sit on a node attached to the pot's
 * "surface", while the fan is placed freely so that it can follow the pointer.
 */
namespace Scoopcast.Game;

public sealed partial class CoolingStateController
{
    private const string Steam = "icecream/cone/kitchen/steam";

    private static readonly Vector2 m_FanOriginalPos = new(196, -272);
    private static readonly ParticleStyle BlownLeft = new(Steam, Steam, "icecream/cone/kitchen/snowflake")
    {
        Rate = 22,
        Life = (0.6f, 0.9f),
        Speed = (380, 620),
        Direction = (125, 168),
        Scale = (0.6f, 1.1f),
        EndScale = 1.4f,
        Spin = (-120, 120),
        GrowIn = 0.2f,
        FadeOut = 0.5f,
    };
    /// <summary>
    /// BlownLeft mirrored: 180 - 168 = 12 and 180 - 125 = 55. A change to one range needs the same
    /// change in the other.
    /// </summary>
    private static readonly ParticleStyle BlownRight = BlownLeft with { Direction = (12, 55) };

    private readonly Rig m_Fan = new("fan");
    private readonly AudioSource m_CoolingAudioSource = new();
    private readonly ParticleEmitter m_SmokeParticle = new(BlownLeft);
    private readonly ParticleEmitter m_SmokePotParticle = new(
        new ParticleStyle(Steam)
        {
            Rate = 3,
            Life = (1.2f, 1.8f),
            Speed = (80, 130),
            Direction = (80, 100),
            Scale = (0.5f, 0.8f),
            EndScale = 1.6f,
            GrowIn = 0.3f,
            FadeOut = 0.6f,
        }
    );

    /// <param name="pot">The steam comes off the bowl that it was emptied into.</param>
    public CoolingStateController(Rig pot)
        : base(m_TimeCooling, "Gameplay/cool_guide", Palette.Sky)
    {
        var surface = new Node("Surface").Add(m_SmokePotParticle.Sized(240, 40), m_SmokeParticle.Sized(240, 60));
        pot.Attach(surface, "surface");
        // The hint hand is a child of the fan, so it travels with it.
        this.Fill().With(m_CoolingAudioSource).Add(surface, m_TxtGuide, m_Bar, m_Fan.Add(m_TutHand.At(0, -96)));
    }
}

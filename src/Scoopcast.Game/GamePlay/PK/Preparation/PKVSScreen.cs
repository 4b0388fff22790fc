/*
 * Plays the intro in which one rig carries both streamers and their cups. The constructor ties the
 * four nodes to named places in the rig, so the animation moves them. Show fills in looks and cups
 * first and then starts the animation, whose event sets off the sparks and the sound through
 * Clash.
 */
namespace Scoopcast.Game;

/// <summary>The intro of a match: the two streamers and their cups crash in from either side.</summary>
public sealed class PKVSScreen : Component
{
    private const float CupScale = 0.72f;

    private readonly Rig m_Animation = new("versus_intro");
    private readonly StreamerStand me = new(PlayTeam.TeamA, 0.74f);
    private readonly StreamerStand rival = new(PlayTeam.TeamB, 0.74f);
    private readonly PlacementPoint myCup = new();
    private readonly PlacementPoint rivalCup = new();
    private readonly ParticleEmitter sparks = StreamEffects.Twinkles(26);

    public PKVSScreen()
    {
        this.Fill()
            .Solid()
            // An opaque ground spares the drawing of the match that waits behind.
            .Add(
                new Box(Color.Rgb(0x5d3f9c)).Fill(),
                m_Animation.Add(rivalCup.Scaled(CupScale), rival, myCup.Scaled(CupScale), me),
                sparks.Sized(420, 120)
            );
        m_Animation.Attach(me.Node, "me");
        m_Animation.Attach(myCup.Node, "my_cup");
        m_Animation.Attach(rival.Node, "rival");
        m_Animation.Attach(rivalCup.Node, "rival_cup");
        // The event's content is ignored, so whatever event the rig raises triggers the clash.
        m_Animation.Event += _ => Clash();
    }

    public Label m_MyName => me.NameLabel;

    public Label m_EnemyName => rival.NameLabel;

    public CharacterFigure m_EnemySpineAvatar => rival.Figure;

    public void Show(IceCreamCreationModel? myProduct, IceCreamCreationModel? rivalProduct)
    {
        me.Show(Streamer.Player);
        rival.Show(Streamer.Rival);
        Serve(myCup, myProduct);
        Serve(rivalCup, rivalProduct);
        // The screen is reused, so what an earlier showing left on the tracks is cleared before
        // the entrance starts again. The looping idle is queued behind it on the same track 0.
        m_Animation.ClearTracks();
        m_Animation.Play(0, "appear");
        m_Animation.Queue(0, "idle", loop: true);
    }

    private static void Serve(PlacementPoint place, IceCreamCreationModel? product)
    {
        // Clearing first keeps cups from piling up over repeated showings. When the model yields
        // no cup, the place stays empty.
        place.Clear();
        if (IceCreamController.GetIceCreamControllerFromModel(product) is { } cup)
            place.Place(cup);
    }

    private void Clash()
    {
        sparks.Play();
        SoundConfig.getInstance().PlaySoundBossIntroAppear();
    }
}

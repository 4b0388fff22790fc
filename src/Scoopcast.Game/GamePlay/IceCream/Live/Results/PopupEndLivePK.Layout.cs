/*
 * Builds the versus popup's scene and gives access to its controls. The constructor stands the two
 * contestants side by side under a result banner, then passes the scene to Lay with the follower
 * count as the offer. Contestant.Show and ShowOutcome fill these same controls anew for each
 * opening.
 */
namespace Scoopcast.Game;

public sealed partial class PopupEndLivePK
{
    private readonly Rig m_WinAnimation = new("match_banner");
    private readonly Label outcome = Theme.Title(size: 54);
    private readonly Contestant mySide = new(Palette.PinkTint);
    private readonly Contestant enemySide = new(Palette.Sky);
    private readonly Label m_FollowerGainTxt = Theme.Body(size: 36);
    private readonly Sunburst rays = Celebration.Rays(900);
    private readonly Node confetti = Celebration.Confetti();

    public PopupEndLivePK()
    {
        // The drizzle sits inside the confetti node, so ShowOutcome turns both off with one switch
        // after a loss.
        var scene = new Node("Scene").Add(
            Theme.Backdrop("results/backdrops/arena"),
            rays.At(0, 380),
            confetti.Add(Celebration.Drizzle()),
            mySide.At(-152, 90).PopsIn(0.1f),
            enemySide.At(152, 90).PopsIn(0.2f),
            new Picture("results/pieces/versus").At(0, 110).PopsIn(0.35f),
            m_WinAnimation.At(0, 398).Add(outcome.Sized(380, 70))
        );
        // Ties the outcome text to the banner's title, so it moves with the animation.
        m_WinAnimation.Attach(outcome.Node, "title");
        Lay(scene, Theme.Well(500, 88).Add(Theme.Amount("follower", m_FollowerGainTxt)));
    }

    /// <summary>
    /// Forwards to the contestant's own control, so text set here is what the card shows.
    /// </summary>
    public Label m_MyName => mySide.Name;

    public Label m_EnemyName => enemySide.Name;

    public Label m_MyView => mySide.Views;

    public Label m_EnemyView => enemySide.Views;

    public Picture m_CrownMe => mySide.Crown;

    public Picture m_CrownEnemy => enemySide.Crown;

    public CharacterFigure m_EnemySpineAvatar => enemySide.Window.Figure;

    /// <summary>The gold that the ad pays.</summary>
    public Label m_MultipliedGoldTxt => AdGoldLabel;

    /// <summary>One side of the match: the streamer, her name and viewers, and a crown if she won.</summary>
    private sealed class Contestant : Component
    {
        public Contestant(Color wall)
        {
            // Made here because it needs the wall colour; the other controls come from their
            // initialisers, which run first.
            Window = new CharacterWindow(222, 226, wall);
            Name.Wrap = false;
            this.Add(
                Theme.Card(250, 336),
                Window.At(0, 41),
                Name.Sized(222, 36).At(0, -94),
                Theme.Amount("viewers", Views).At(0, -134),
                Crown.At(-92, 166).Rotated(24).PopsIn(0.9f)
            );
        }

        public CharacterWindow Window { get; }

        public Label Name { get; } = Theme.Body(size: 26);

        public Label Views { get; } = Theme.Body(size: 30);

        public Picture Crown { get; } = Theme.Icon("crown", 92);

        public void Show(Streamer streamer, int viewers, bool won)
        {
            Window.Figure.Wear(streamer.Skin);
            Name.Text = streamer.Name;
            Views.CountUp(viewers, count => DBHelper.Text(count), CountDelay);
            // The crown follows the result passed in, not a comparison of viewer counts.
            Crown.SetActive(won);
        }
    }
}

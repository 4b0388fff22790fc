/*
 * Builds the first stage of the versus mode, with both streamers above a panel that holds the
 * rules, a buff purchase and the ready button. PopupPK.ToPrepare activates the panel and then
 * calls ResetState, which refreshes everything that can differ between matches. The ready button
 * hands control back to the popup, which hides this panel and starts the making of the cup.
 */
namespace Scoopcast.Game;

/// <summary>Introduces the rival, and lets the player stock up on buffs before making her cup.</summary>
public sealed class PKPreparePanel : Component
{
    private const int PrepareStep = 1;

    /// <summary>From the top of the view to the name plates on the arena's counter.</summary>
    private const float CounterLine = 654;

    private readonly PopupPK m_ParentPopup;
    private readonly StreamerStand me = new(PlayTeam.TeamA, 0.7f);
    private readonly StreamerStand rival = new(PlayTeam.TeamB, 0.7f);

    public PKPreparePanel(PopupPK parent)
    {
        m_ParentPopup = parent;
        this.Fill()
            .Add(
                Theme.Backdrop("results/backdrops/arena"),
                Celebration.Twinkles(600, 300).At(Anchor.Top, 0, -300),
                Theme.Ribbon("PK/title", 420, Tone.Gold).At(Anchor.Top, 0, -158).PopsIn(),
                me.At(Anchor.Top, -162, -CounterLine).PopsIn(0.1f),
                rival.At(Anchor.Top, 162, -CounterLine).PopsIn(0.25f),
                new Picture("results/pieces/versus").Sized(132).At(Anchor.Top, 0, -556).PopsIn(0.45f),
                Theme
                    .Panel(600, 424)
                    .Docked(Anchor.Bottom, 0, 10)
                    .Add(
                        Theme.Body("PK/rules", 25).Sized(540, 72).At(Anchor.Top, 0, -58),
                        m_BuffBtn.At(0, 18),
                        Theme.Button("PK/ready", width: 330, height: 100).At(Anchor.Bottom, 0, 80).OnClick(OnClickReady)
                    )
            );
    }

    public Label m_MyName => me.NameLabel;

    public Label m_EnemyName => rival.NameLabel;

    public CharacterFigure m_EnemySpineAvatar => rival.Figure;

    public PKBuffPurchase m_BuffBtn { get; } = new(PKBuffType.Rocket);

    /// <summary>
    /// Runs on each entry to the stage, because the constructor sets up only the fixed layout and
    /// leaves names, skins and the buff button to be filled in here.
    /// </summary>
    public void ResetState()
    {
        // Must come before the rival is shown: Streamer.Rival reads the rival data from the same
        // manager, and gives an empty name and no skin when it finds none.
        GameDataManager.getInstance().GenerateRivalData();
        me.Show(Streamer.Player);
        rival.Show(Streamer.Rival);
        m_BuffBtn.UpdateUI();
        GameTracking.Track_PK(PrepareStep, 0, Tracking_PKStep.Prepare);
    }

    public void OnClickReady() => m_ParentPopup.ToMakeIceCream();
}

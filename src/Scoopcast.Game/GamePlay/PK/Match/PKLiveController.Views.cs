/*
 * Keeps the view counts of both sides while the match runs. TickViews draws for both each half
 * second, while cheers and finished cups go through Gain, which also pulses the side's number.
 * Each of the three asks IsPkingNow first, and since that call may itself end the match, a late
 * event adds nothing.
 */
namespace Scoopcast.Game;

// The score: views come with time, with each finished cup, and with the player's cheers.
public sealed partial class PKLiveController
{
    private const string CheeredKey = "pk_cheer_show_tut";
    private const float TickSeconds = 0.5f;

    private readonly int eaten_score = MyFirebase.GetRemoteConfigInt("pk_ice_cream_eaten_view", 2000);
    private readonly int buttonViewInc = MyFirebase.GetRemoteConfigInt("pk_btn_view_inc", 300);
    private readonly int minPlayerViewInc = MyFirebase.GetRemoteConfigInt("pk_min_player_view_inc", 500);
    private readonly int maxPlayerViewInc = MyFirebase.GetRemoteConfigInt("pk_max_player_view_inc", 1000);
    private readonly int minOpponentViewInc = MyFirebase.GetRemoteConfigInt("pk_min_opponent_view_inc", 750);
    private readonly int maxOpponentViewInc = MyFirebase.GetRemoteConfigInt("pk_max_opponent_view_inc", 1250);

    public int m_MyView { get; private set; }

    public int m_OpponentView { get; private set; }

    private static bool HasCheered => GamePlayerPrefs.GetInt(CheeredKey, 0) > 0;

    public void OnClickIncView(PlayTeam side)
    {
        if (!IsPkingNow())
            return;
        SoundConfig.getInstance().PlaySoundPopup();
        m_BtnAnimation.Play(0, "click");
        m_BtnAnimation.Queue(0, "glow", loop: true);
        // A cheer counts only the whole part of a buff's factor.
        int views = buttonViewInc * (int)(1 + EaterOf(side).ViewMultiplier);
        // With 300 views a cheer, a multiplier of 1 gives 600, while 0.5 still gives 300.
        Gain(side, views);
        ShowCheer(views);
        if (HasCheered)
            return;
        GamePlayerPrefs.SetInt(CheeredKey, 1);
        cheerHint.Hide();
    }

    public void OnEatenIceCream(PlayTeam side)
    {
        if (!IsPkingNow())
            return;
        Gain(side, eaten_score);
        ShowEatenBonus(EaterOf(side));
    }

    /// <summary>
    /// The answer decides whether PKBuffBtn takes one from the stock, so it must be true only when
    /// the buff has been passed on.
    /// </summary>
    public bool OnClickUseBuff(PKBuffType type)
    {
        if (!IsPkingNow() || type != PKBuffType.Rocket)
            return false;
        m_MyChar.UseViewBuff();
        return true;
    }

    public void UpdateScore(bool updateBoth, PlayTeam side = PlayTeam.TeamA)
    {
        if (updateBoth || side == PlayTeam.TeamA)
            ScoreBar.m_MyViewTxt.Text = $"{m_MyView}";
        if (updateBoth || side == PlayTeam.TeamB)
            ScoreBar.m_OpponentViewTxt.Text = $"{m_OpponentView}";
        // The share depends on both counts, so it is redrawn whichever side has changed.
        ScoreBar.ShowShare(m_MyView, m_OpponentView);
    }

    /// <summary>
    /// The fraction is cut after the multiplication: a draw of 501 at a multiplier of 0.5 gives
    /// 751.
    /// </summary>
    private static int DrawViews(PKMukbangCharacter eater, int fewest, int most) =>
        (int)((1 + eater.ViewMultiplier) * Chance.Range(fewest, most + 1));

    private PKMukbangCharacter EaterOf(PlayTeam side) => side == PlayTeam.TeamA ? m_MyChar : m_OpponentChar;

    private void Gain(PlayTeam side, int views)
    {
        if (side == PlayTeam.TeamA)
            m_MyView += views;
        else
            m_OpponentView += views;
        UpdateScore(updateBoth: false, side);
        Pulse(side == PlayTeam.TeamA ? ScoreBar.m_MyViewTxt : ScoreBar.m_OpponentViewTxt);
    }

    private IEnumerator<Wait> TickViews()
    {
        while (true)
        {
            // Waits before it draws, so the starter views stand alone for the first half second.
            // The check comes after the wait, as the match may have run out meanwhile.
            yield return Wait.Seconds(TickSeconds);
            if (!IsPkingNow())
                yield break;
            m_MyView += DrawViews(m_MyChar, minPlayerViewInc, maxPlayerViewInc);
            m_OpponentView += DrawViews(m_OpponentChar, minOpponentViewInc, maxOpponentViewInc);
            UpdateScore(updateBoth: true);
        }
    }
}

/*
 * Shows the score of a versus match as a bar whose fill and bolt both stand at the player's part
 * of the two scores. Reset dresses both avatars from the current Streamer values, zeroes the view
 * labels and calls ShowShare for an even start. ShowShare then moves the fill, bolt and crown, but
 * leaves the view labels to the caller.
 */
namespace Scoopcast.Game;

/// <summary>The tug of war over the rooms: each side's face and views, a bolt at the player's share, and a crown on the leader.</summary>
public sealed class PKScoreBar : Component
{
    private const float progressWidth = 448;
    private const float AvatarSize = 104;
    private const float AvatarX = 262;

    private readonly CharacterWindow m_MySpineAvatar = Avatar(Palette.PinkTint);
    private readonly CharacterWindow m_EnemySpineAvatar = Avatar(Palette.Sky);
    private readonly Picture crown = Theme.Icon("crown", 60);

    public PKScoreBar() =>
        this.Add(
            m_PKScoreBG.Sized(progressWidth, 62).Add(m_Indicator.At(Anchor.Left, 0, 0)),
            m_MySpineAvatar.At(-AvatarX, 0),
            m_EnemySpineAvatar.At(AvatarX, 0),
            m_MyViewTxt.Aligned(Anchor.Left).Sized(150, 48).Pivoted(Anchor.Left).At(-198, 0),
            m_OpponentViewTxt.Aligned(Anchor.Right).Sized(150, 48).Pivoted(Anchor.Right).At(198, 0),
            crown.Hidden()
        );

    public ProgressBar m_PKScoreBG { get; } = new(Palette.Alert) { TrackColor = Tone.Sky.Lip };

    public Picture m_Indicator { get; } = new("versus/pieces/bolt");

    public Label m_MyViewTxt { get; } = Theme.Title(size: 36);

    public Label m_OpponentViewTxt { get; } = Theme.Title(size: 36);

    public void Reset()
    {
        m_MySpineAvatar.Figure.Wear(Streamer.Player.Skin);
        m_EnemySpineAvatar.Figure.Wear(Streamer.Rival.Skin);
        m_MyViewTxt.Text = m_OpponentViewTxt.Text = "0";
        ShowShare(0, 0);
    }

    public void ShowShare(int mine, int theirs)
    {
        // The cast comes before the addition, so two large scores add up as floats and cannot
        // overflow an int.
        float total = (float)mine + theirs;
        // With no score on either side the share is a half, which avoids dividing by zero. Scores
        // of 300 and 100 give 0.75, and the bolt lands at 336 of 448.
        float share = total > 0 ? mine / total : 0.5f;
        m_PKScoreBG.FillAmount = share;
        m_Indicator.Node.X = share * progressWidth;

        float leader = mine > theirs ? -1 : 1;
        // The sign mirrors place and tilt: a leading player has the crown at -224, turned by -26.
        // A tie hides it.
        crown.At(leader * (AvatarX - 38), 48).Rotated(leader * 26).SetActive(mine != theirs);
    }

    private static CharacterWindow Avatar(Color wall)
    {
        var window = new CharacterWindow(AvatarSize, AvatarSize, wall, corner: AvatarSize / 2);
        window.Figure.Scaled(0.26f).At(Anchor.Bottom, 0, -32);
        return window;
    }
}

/*
 * Creates the profile dialog's controls and places them once, in the constructor. The labels, bar,
 * badge, figure and award grid are fields because Show and its helpers refill them, while the
 * buttons only lead to the click handlers.
 */
namespace Scoopcast.Game;

public sealed partial class PopupProfile
{
    private readonly CharacterWindow m_Character = new(180, 200, Palette.Mint);
    private readonly Label txtName = Theme.Body(size: 36).Aligned(Anchor.Left);
    private readonly Label txtLevel = Theme.Title(size: 28);
    private readonly ProgressBar progressBar = Theme.Bar(270, 36, Palette.Lilac);
    private readonly Label m_FollowerGainTxt = Theme.Body(size: 28).Aligned(Anchor.Left);
    private readonly Picture badge = new Picture().Sized(132);
    private readonly Label m_AchievementRankName = Theme.Title(size: 34);
    private readonly Label awardCount = Theme.Body(size: 26);
    /// <summary>
    /// Empty until ShowAwards hands it one model for each award.
    /// </summary>
    private readonly AwardItemGridAdapter m_AwardAdapter = new(AwardItem.CellSize, columns: 3) { Padding = 8 };

    public PopupProfile()
    {
        // These three texts stay on one line, since each has a row only about one line high.
        txtName.Wrap = m_FollowerGainTxt.Wrap = m_AchievementRankName.Wrap = false;
        var rank = Theme.Button(null, Tone.Lilac, 520, 92).Named("BtnRanks").OnClick(OnClickAchievement);
        // The button is made without a text of its own; its face carries the badge and rank name
        // instead, so Show can change both without touching the button.
        rank.Face.Add(
            badge.At(Anchor.Left, 58, 0),
            m_AchievementRankName.Sized(320, 50).At(26, 0),
            Theme.Icon("arrow", 44).At(Anchor.Right, -42, 0)
        );
        // Larger y values lie higher, so the list below runs roughly from the name at 400 down to
        // the award grid at -208.
        this.Dialog("Profile/title", 588, 1000, Hide)
            .At(0, -16)
            .Add(
                m_Character.At(-170, 334),
                txtName.Sized(250, 56).At(65, 400),
                Theme.IconButton("edit", size: 64).Named("BtnRename").At(230, 398).OnClick(OnClickChangeUsername),
                progressBar.At(125, 330),
                new Box(Palette.Gold, Box.Round)
                    .Outlined(Palette.Ink, Theme.Outline)
                    .Sized(64)
                    .At(-28, 330)
                    .Add(txtLevel.Sized(50, 44)),
                Theme.Icon("follower", 56).At(-28, 262),
                m_FollowerGainTxt.Sized(250, 44).At(135, 260),
                rank.At(0, 164),
                Theme.Body("Award/title", 32).Aligned(Anchor.Left).Sized(300, 44).At(-104, 80),
                Theme.Counter("trophy", awardCount, 140, 44).At(190, 80),
                Theme.Well(532, 506).At(0, -208).Add(m_AwardAdapter.Fill())
            );
    }
}

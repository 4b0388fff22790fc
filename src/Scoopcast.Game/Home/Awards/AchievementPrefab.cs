/*
 * Draws one row of the ladder: a card with badge and name, and to its left a stop on a rail that
 * leads to the rung above. The constructor fixes the layout from the rank's data. UpdateUI then
 * writes the texts and sets colours, rail and heart from two flags, and has to run before the row
 * shows a true state.
 */
namespace Scoopcast.Game;

/// <summary>One rung of the rank ladder: grey until it is reached, and gold while it is the player's.</summary>
public sealed class AchievementPrefab : Component
{
    private const float Height = 112;
    private const float RailX = -246;

    private readonly Box m_BG = Theme.Card(480, Height - 12);
    private readonly FadeGroup m_Gray = new();

    // The rail from this rung up to the next, which the top rung lacks.
    private readonly Box m_HedgeDone = Rail(Palette.Confirm);
    private readonly Box m_HedgeNotDone = Rail(Palette.PanelShade);
    private readonly Box stop = new Box(Color.White, Box.Round).Outlined(Palette.Ink, Theme.ThinOutline).Sized(32);
    private readonly Picture m_CurrentPoint = Theme.Icon("heart", 58);
    private readonly Label m_AchievementNameText = Theme.Body(size: 32).Aligned(Anchor.Left);
    private readonly Label m_FollowerText = Theme.Body(size: 24).Aligned(Anchor.Left);

    public AchievementPrefab(PlayerFollowAchievmentData rank)
    {
        (id, follower_need, is_last_rank, rank_name) = (rank.id, rank.follower_need, rank.is_last_rank, rank.rank);
        var rail = new Node("Rail").Add(m_HedgeNotDone, m_HedgeDone);
        // Hides both rails through their parent, so UpdateUI can switch them without asking
        // whether this is the top rung.
        rail.Active = !is_last_rank;
        // A rank that needs no followers shows no count, and its name then sits at 0 instead of
        // 17, in the middle of the card.
        m_FollowerText.SetActive(follower_need > 0);
        m_BG.With(m_Gray)
            .Add(
                new Picture(FollowerRanks.GetBadge(rank_name)).Sized(94).At(Anchor.Left, 66, 0),
                m_AchievementNameText.Sized(330, 42).At(60, follower_need > 0 ? 17 : 0),
                m_FollowerText.Sized(330, 32).At(60, -21)
            );
        this.Sized(560, Height)
            .Add(rail.At(RailX, Height / 2), stop.At(RailX, 0), m_CurrentPoint.At(RailX, 0), m_BG.At(30, 0));
    }

    public int id { get; }

    public int follower_need { get; }

    public bool is_last_rank { get; }

    public string rank_name { get; }

    public bool IsCurrent => m_CurrentPoint.Node.Active;

    private static Color m_Disabled => Palette.PanelShade;

    private static Color m_Unlocked => Color.White;

    private static Color m_Current => Palette.GoldTint;

    public void UpdateUI(bool isUnlocked, bool isCurrent)
    {
        m_AchievementNameText.Text = FollowerRanks.GetName(rank_name);
        m_FollowerText.Text = LanguageUtils
            .GetLocalizeShort("need_follower", LanguageCategory.Profile)
            .Replace("{value}", NumberHelper.ToStringScientific(follower_need, roundNumber: true, haveDecimals: false));

        // The rail leads up from this rung, so it is done only once the player has gone past: with
        // rung 3 current, 1 and 2 are done and 3 is not.
        bool isPassed = isUnlocked && !isCurrent;
        m_HedgeDone.SetActive(isPassed);
        m_HedgeNotDone.SetActive(!isPassed);
        m_CurrentPoint.SetActive(isCurrent);
        m_Gray.Grey = !isUnlocked;
        stop.Color = isUnlocked ? Palette.Confirm : Palette.PanelShade;
        // Current is tested first, or a current rung that is also unlocked would be white.
        m_BG.Color =
            isCurrent ? m_Current
            : isUnlocked ? m_Unlocked
            : m_Disabled;
    }

    private static Box Rail(Color color) =>
        new Box(color, Box.Round).Outlined(Palette.Ink, Theme.ThinOutline).Sized(18, Height - 60);
}

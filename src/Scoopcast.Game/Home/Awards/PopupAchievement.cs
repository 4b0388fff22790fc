/*
 * Lists the follower ranks as rows and marks those the player has reached. The rows are built on
 * the first showing and kept; a later showing only compares the follower count with their
 * thresholds again.
 */
namespace Scoopcast.Game;

/// <summary>The ladder of follower ranks, the highest on top.</summary>
[Template(TemplatePath)]
public sealed class PopupAchievement : SingletonPopup<PopupAchievement>
{
    private const string TemplatePath = "Prefabs/UI/Popup/" + nameof(PopupAchievement);

    private readonly Node m_AchievementContainer = new Node("Ranks").With(new Column());
    private readonly List<AchievementPrefab> m_ListAchievementObject = [];
    private bool isInited;

    public PopupAchievement() =>
        this.Dialog("Profile/ranks_title", 588, 1000, Hide, PopupOrder.TransparentInfo)
            .At(0, -16)
            .Add(new ScrollView(Axis.Vertical, m_AchievementContainer).Fill(new Insets(14, Dialog.TitleRoom, 14, 36)));

    public static PopupAchievement getInstance() => getInstance(TemplatePath, nameof(PopupAchievement));

    public override void Show()
    {
        base.Show();
        if (!isInited)
            BuildRows();

        long followers = DBHelper.GameData.follower;
        // The current rank is the reached row with the largest need: with needs of 0, 100 and 500,
        // a player with 250 followers gets the 100 row. If none is reached, no row is current.
        var current = m_ListAchievementObject
            .Where(row => followers >= row.follower_need)
            .MaxBy(row => row.follower_need);
        foreach (var row in m_ListAchievementObject)
            row.UpdateUI(isUnlocked: followers >= row.follower_need, isCurrent: row == current);
    }

    private void BuildRows()
    {
        isInited = true;
        // Reversed, so the last rank in the config becomes the first row.
        foreach (var rank in Enumerable.Reverse(GameDataManager.GetFollowAchievementList()))
            m_ListAchievementObject.Add(m_AchievementContainer.AddChild(new AchievementPrefab(rank)));
    }
}

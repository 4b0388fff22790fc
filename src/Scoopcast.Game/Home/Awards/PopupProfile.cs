/*
 * Shows the player's profile, refilled from the saved game data whenever Show runs. The popup
 * observes the username notification from OnCreated until OnDestroyed, so a rename saved in
 * PopupRename reaches the name label while the profile is still open beneath it. Two click
 * handlers open the ranks and the rename popup.
 */
namespace Scoopcast.Game;

/// <summary>The player's name, level, followers and rank, over the grid of all awards.</summary>
[Template(TemplatePath)]
public sealed partial class PopupProfile : SingletonPopup<PopupProfile>
{
    private const string TemplatePath = "Prefabs/UI/Popup/" + nameof(PopupProfile);

    public static PopupProfile getInstance() => getInstance(TemplatePath, nameof(PopupProfile));

    public override void Show()
    {
        base.Show();
        var gameData = DBHelper.GameData;
        ShowAwards(gameData.data.award_earned);
        // Without a current rank, the name and badge keep what they last showed.
        if (FollowerRanks.Current is { } rank)
            (m_AchievementRankName.Text, badge.Sprite) = (
                FollowerRanks.GetName(rank.rank),
                FollowerRanks.GetBadge(rank.rank)
            );

        m_FollowerGainTxt.Text = LanguageUtils
            .GetLocalizeShort("follower", LanguageCategory.Profile)
            .Replace("{value}", DBHelper.Text(gameData.follower));
        m_Character.Figure.Wear(gameData.data.current_skin);
        m_Character.Figure.StartIdling();
        OnChangeUsername();
        txtLevel.Text = DBHelper.Text(gameData.level);
        // The bar shows experience as a share of what this level needs. A level without a config
        // row gets a full bar.
        progressBar.FillAmount = GameDataManager.GetPlayerLevelConfig(gameData.level) is { } row
            ? gameData.exp / row.exp_need
            : 1;
    }

    /// <summary>
    /// Show calls this too, so the name is filled the same way on opening and after a rename. No
    /// player gives an empty label.
    /// </summary>
    public void OnChangeUsername() => txtName.Text = DBHelper.GetPlayer()?.username ?? "";

    public void OnClickAchievement() => PopupAchievement.getInstance().Show();

    public void OnClickChangeUsername() => PopupRename.getInstance().Show();

    protected override void OnCreated()
    {
        base.OnCreated();
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationKey.OnChangeUsername);
    }

    /// <summary>
    /// The center can be gone already when the popup is destroyed, and then there is nothing to
    /// leave.
    /// </summary>
    protected override void OnDestroyed() =>
        NotificationCenter.instance?.RemoveObserver(this, NotificationKey.OnChangeUsername);

    private void ShowAwards(List<string> earned)
    {
        var models = GameDataManager
            .GetAwardDataModels()
            .ConvertAll(award => new AwardItemGridModel
            {
                m_AwardDataModel = award,
                m_HaveAward = earned.Contains(award.namecode),
            });
        m_AwardAdapter.SetItems(models);
        // Counts earned awards against all of them, so 3 earned out of 12 reads "3/12".
        awardCount.Text = $"{models.Count(model => model.m_HaveAward)}/{models.Count}";
    }
}

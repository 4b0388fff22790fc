/*
 * Runs the battle-pass screen around its two panels. Show settles the season first, draws the
 * balances, the heading and the tab dots, loads the ladder and then picks a tab. While the popup
 * is enabled it observes three messages, which the panels post after claims and skips, so the
 * parts outside the panels can follow the new state. The ladder and the task lists are refreshed
 * on switching tabs.
 */
namespace Scoopcast.Game;

/// <summary>The battle pass's screen: the season and the player's level above the ladder or the tasks.</summary>
[Template(TemplatePath)]
public sealed partial class PopupBattlePass : SingletonPopup<PopupBattlePass>
{
    private const string TemplatePath = "Prefabs/UI/BattlePass/PopupBattlePass";

    /// <summary>
    /// OnEnabled and OnDisabled both walk this list, so a message added here is registered and
    /// removed alike.
    /// </summary>
    private static IEnumerable<string> Observed =>
        [GameEvent.UPDATE_MONEY, GameEvent.UPDATE_BP_TOKEN, GameEvent.BP_UPDATE_NOTI];

    /// <summary>
    /// Read from the game data on each use, so it follows a change of season while the popup is
    /// open.
    /// </summary>
    private static int Season => DBHelper.GameData.data.bp_season;

    public static PopupBattlePass getInstance() => getInstance(TemplatePath, nameof(PopupBattlePass));

    /// <summary>Opens on the tasks when only they have something to claim.</summary>
    public override void Show()
    {
        // Must come before anything that reads Season, since it can move the player to another
        // one.
        BattlePassUtils.CheckAndResetBattlePass();
        base.Show();
        OnUpdateMoney();
        OnUpdateBPToken();
        OnBPUpdateNoti();
        rewards.LoadReward(Season);
        // The rewards tab also opens when both tabs have something to claim, and when neither has.
        if (PanelBPMission.HasClaim(Season) && !BattlePassUtils.HasAnyReward(Season))
            ShowTasks();
        else
            ShowRewards();
    }

    public void OnUpdateMoney()
    {
        gold.Text = AbbrevationUtils.AbbreviateNumber((float)DBHelper.GameData.gold);
        rubies.Text = AbbrevationUtils.AbbreviateNumber((float)DBHelper.GameData.ruby);
    }

    public void OnUpdateBPToken()
    {
        var season = DBHelper.GetBPSeason(Season);
        // The season row can be null, and so can its data; the picture name is then empty. The
        // plain art is used whenever LoadImage returns null.
        string picture = season?.data?.top_img ?? "";
        topImage.Sprite =
            GameUtils.LoadImage(picture, "Images/Shop/Pass/" + picture) ?? Sprite.Load("shop/pass/top_plain");
        seasonName.Text = ButtonBattlePass.NameOf(Season);
        title.Text = LanguageUtils.GetLocalizeString(season?.name_code ?? "", "", LanguageCategory.BattlePass);
        bpPoint.UpdateBPPoint();
    }

    public void OnBPUpdateNoti()
    {
        MyUtils.ShowNoticeOnObject(tabRewards, BattlePassUtils.HasAnyReward(Season));
        MyUtils.ShowNoticeOnObject(tabTasks, PanelBPMission.HasClaim(Season));
    }

    protected override void OnEnabled()
    {
        foreach (string message in Observed)
            NotificationCenter.DefaultCenter.AddObserver(this, message);
    }

    protected override void OnDisabled()
    {
        foreach (string message in Observed)
            NotificationCenter.DefaultCenter.RemoveObserver(this, message);
    }

    private void ShowRewards()
    {
        // Tokens may have been earned on the tasks tab, and the message handlers here do not touch
        // the rows, so each one is redrawn on the way back.
        Select(showsRewards: true);
        rewards.listExistingItems.ForEach(row => row.UpdateUI());
    }

    private void ShowTasks()
    {
        // Loaded on each visit, so progress made since the last one is shown.
        Select(showsRewards: false);
        missions.LoadMissions(Season);
    }

    private void ShowMyLevel()
    {
        // Opens the ladder first, as the button can be pressed from the tasks, where the panel to
        // be scrolled is inactive.
        ShowRewards();
        rewards.GlideToCurrentLevel();
    }

    /// <summary>
    /// Sets both panels and both tab colours from one flag, so exactly one panel is active and its
    /// tab is the pink one.
    /// </summary>
    private void Select(bool showsRewards)
    {
        rewards.SetActive(showsRewards);
        missions.SetActive(!showsRewards);
        (tabRewards.Tone, tabTasks.Tone) = showsRewards ? (Tone.Pink, Tone.Cream) : (Tone.Cream, Tone.Pink);
    }
}

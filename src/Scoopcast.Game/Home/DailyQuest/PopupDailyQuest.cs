/*
 * Lists the quest rows above the reward row and passes their claims to DailyQuestManager.
 * OnCreated runs Initialize, which works once, while OnEnabled reloads the rows and then refreshes
 * them and the reward row. Rows hold no quest state of their own choosing: each reload binds them
 * afresh to the keys of the saved quests.
 */
namespace Scoopcast.Game;

/// <summary>Today's three quests and their reward. Showing it is what draws a new day's quests.</summary>
[Template(TemplatePath)]
public sealed class PopupDailyQuest : SingletonPopup<PopupDailyQuest>
{
    private const string TemplatePath = "Prefabs/UI/DailyQuest/" + nameof(PopupDailyQuest);

    private readonly DailyQuestManager _dailyQuestManager = DailyQuestManager.getInstance();
    private readonly DailyQuestItem[] dailyQuestItems = [new(), new(), new()];
    private readonly DailyQuestRewardItem dailyQuestRewardItem = new();
    private bool isInitialize;

    public PopupDailyQuest() =>
        this.Dialog("DailyQuest/title", 592, 868, close: Hide)
            .At(0, -16)
            .Add(
                Theme.Body("DailyQuest/hint", 24).Sized(520, 36).At(Anchor.Top, 0, -80),
                new Node("Quests").At(0, -36).With(new Column(16)).Add([.. dailyQuestItems, dailyQuestRewardItem])
            );

    public static PopupDailyQuest getInstance() => getInstance(TemplatePath, nameof(PopupDailyQuest));

    public void Initialize()
    {
        if (isInitialize)
            return;
        isInitialize = true;
        ReloadDailyQuest();
    }

    public void ReloadDailyQuest()
    {
        // Comes before the loop because a reset can change the saved quests whose keys are read
        // there.
        _dailyQuestManager.CheckAndResetDailyQuest();
        // Zip stops at the shorter side: with two saved quests the third row is left as it was,
        // and a fourth quest would get no row.
        foreach (var (row, questId) in dailyQuestItems.Zip(DBHelper.GameData.data.daily_quest.Keys))
        {
            row.SetData(_dailyQuestManager.GetDailyQuestData(questId))
                .SetOnClickGoto(Hide)
                .SetOnClaim(OnClaimDailyQuestItem)
                .Initialize();
        }
    }

    public void UpdateUI()
    {
        foreach (var row in dailyQuestItems)
            row.UpdateUI();
        dailyQuestRewardItem.UpdateUI();
    }

    public void OnClaimDailyQuestItem(string questId)
    {
        _dailyQuestManager.ClaimDailyQuest(questId);
        // The reward button depends on the manager's state, so it is read again after the claim.
        dailyQuestRewardItem.UpdateUI();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Initialize();
    }

    // The rows are read again on the same day too, as signing in can bring another player's draw.
    protected override void OnEnabled()
    {
        ReloadDailyQuest();
        UpdateUI();
    }
}

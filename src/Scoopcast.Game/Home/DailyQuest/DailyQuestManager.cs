namespace Scoopcast.Game;

/// <summary>The day's three quests: drawing them, counting play towards them, and the reward for all three.</summary>
public sealed class DailyQuestManager : SingletonObject<DailyQuestManager>
{
    public const int DAILY_QUEST_PER_DAY = 3;
    public const int DayRewardGold = 1000;

    private readonly DailyQuestConfigSO _dailyQuestConfig = DailyQuestConfigSO.Load();

    private static DBUserProperty Player => DBHelper.GameData.data;

    public static DailyQuestManager getInstance() => getInstance(nameof(DailyQuestManager));

    /// <summary>Draws new quests unless today's are drawn already, and tells whether it did.</summary>
    public bool CheckAndResetDailyQuest()
    {
        var now = WallClock.Now;
        if (Player.daily_quest_time.Date == now.Date)
            return false;
        Player.daily_quest_time = now;
        Player.daily_quest_reward_claimed = false;
        Player.daily_quest = Draw();
        Save();
        return true;
    }

    public DailyQuestData? GetDailyQuestData(string questId) =>
        _dailyQuestConfig.dailyQuests.Find(quest => quest.questId == questId);

    public void ClaimDailyQuest(string questId)
    {
        if (FindUnclaimed(questId) is { } quest && HasReachedTarget(questId))
            Complete(quest, claimed: true);
    }

    /// <summary>Brings a quest to its target. Its row claims it when it is next drawn.</summary>
    public void SkipDailyQuest(string questId)
    {
        if (FindUnclaimed(questId) is { } quest)
            Complete(quest, claimed: false);
    }

    public bool CanClaimTodayReward() => IsRewardWaiting() && Player.daily_quest.Values.All(entry => entry.Claimed);

    public bool ShouldShowNotice() => IsRewardWaiting() && Player.daily_quest.Keys.All(HasReachedTarget);

    public void ClaimTodayReward()
    {
        Player.daily_quest_reward_claimed = true;
        DBHelper.IncreaseGold(DBHelper.GameData, DayRewardGold, "daily_quest_reward");
        Save();
    }

    /// <summary>Counts play towards the quest of that type, if it was drawn, and saves.</summary>
    public void RecordAddQuest(DailyQuestType type, int count)
    {
        if (AddProgress(Player, type, count))
            Save();
    }

    /// <summary>The same for a caller that is about to save.</summary>
    public void RecordAddQuest(DBGameData gameData, DailyQuestType type, int count) =>
        AddProgress(gameData.data, type, count);

    // Before the first draw there are no quests, which is not the same as having done them all.
    private static bool IsRewardWaiting() => !Player.daily_quest_reward_claimed && Player.daily_quest.Count > 0;

    private static void Complete(DailyQuestData quest, bool claimed)
    {
        Player.daily_quest[quest.questId] = (quest.value, claimed);
        Save();
    }

    private static void Save() => DBHelper.SaveGameData(DBHelper.GameData, true);

    private Dictionary<string, (int Progress, bool Claimed)> Draw()
    {
        List<DailyQuestData> pool = [.. _dailyQuestConfig.dailyQuests];
        Dictionary<string, (int, bool)> drawn = [];
        while (drawn.Count < DAILY_QUEST_PER_DAY)
        {
            var quest = Chance.Pick(pool);
            drawn.Add(quest.questId, (0, false));
            pool.Remove(quest);
        }
        return drawn;
    }

    private bool AddProgress(DBUserProperty player, DailyQuestType type, int count)
    {
        var quest = _dailyQuestConfig.dailyQuests.Find(candidate => candidate.type == type);
        if (quest is null || !player.daily_quest.TryGetValue(quest.questId, out var entry))
            return false;
        player.daily_quest[quest.questId] = (Math.Min(entry.Progress + count, quest.value), entry.Claimed);
        return true;
    }

    private DailyQuestData? FindUnclaimed(string questId) =>
        Player.daily_quest.GetValueOrDefault(questId).Claimed ? null : GetDailyQuestData(questId);

    private bool HasReachedTarget(string questId) =>
        Player.daily_quest.GetValueOrDefault(questId).Progress >= GetDailyQuestData(questId)?.value;
}

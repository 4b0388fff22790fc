namespace Scoopcast.Game;

/// <summary>The quests from which each day's are drawn.</summary>
public sealed class DailyQuestConfigSO
{
    public const string File = "data/daily/quests.json";

    public List<DailyQuestData> dailyQuests = [];

    public static DailyQuestConfigSO Load() => GameJson.ReadContent<DailyQuestConfigSO>(File);
}

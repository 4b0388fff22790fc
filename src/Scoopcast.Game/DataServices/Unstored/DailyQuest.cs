namespace Scoopcast.Game;

/// <summary>Progress in the server's daily quests.</summary>
public sealed class DailyQuest
{
    public int daily_quest_token;
    public Dictionary<string, int> quests = [];
}

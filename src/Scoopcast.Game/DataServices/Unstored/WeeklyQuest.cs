namespace Scoopcast.Game;

/// <summary>Progress in the server's weekly quests.</summary>
public sealed class WeeklyQuest
{
    public int weekly_quest_token;
    public Dictionary<string, int> quests = [];
}

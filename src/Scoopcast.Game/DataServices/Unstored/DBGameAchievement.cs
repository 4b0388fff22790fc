namespace Scoopcast.Game;

/// <summary>An achievement in the form of a quest. The game keeps no table of them.</summary>
public sealed class DBGameAchievement : QuestRecord;

namespace Scoopcast.Game;

/// <summary>A weekly quest of the server's configuration. The game keeps no table of them.</summary>
public sealed class DBWeeklyQuest : QuestRecord;

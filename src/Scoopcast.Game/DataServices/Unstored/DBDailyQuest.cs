namespace Scoopcast.Game;

/// <summary>A daily quest of the server's configuration. The game keeps no table of them.</summary>
public sealed class DBDailyQuest : QuestRecord;

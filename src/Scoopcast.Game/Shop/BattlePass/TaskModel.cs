namespace Scoopcast.Game;

/// <summary>One step of progress on the variable <paramref name="taskName"/>.</summary>
public sealed record TaskModel(string taskName, int value = 1);

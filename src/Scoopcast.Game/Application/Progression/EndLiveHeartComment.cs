namespace Scoopcast.Game;

/// <summary>The hearts and comments shown at the end of a live at a level, both ends included.</summary>
public sealed record EndLiveHeartComment(int level, int min, int max);

/// <summary>The file of <see cref="EndLiveHeartComment"/> rows.</summary>
public sealed record PlayerEndLiveConfig(List<EndLiveHeartComment> table);

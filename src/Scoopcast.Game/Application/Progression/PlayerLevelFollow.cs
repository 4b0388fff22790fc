namespace Scoopcast.Game;

/// <summary>The followers that a live gains at a level, both ends included.</summary>
public sealed record PlayerLevelFollow(int level, int min_follow, int max_follow);

/// <summary>The file of <see cref="PlayerLevelFollow"/> rows.</summary>
public sealed record PlayerLevelFollowConfig(List<PlayerLevelFollow> config);

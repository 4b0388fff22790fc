namespace Scoopcast.Game;

/// <summary>A follower rank. <paramref name="rank"/> is its name's code in <see cref="LanguageCategory.Profile"/>.</summary>
public sealed record PlayerFollowAchievmentData(int id, int follower_need, string rank, bool is_last_rank);

/// <summary>The file of follower ranks.</summary>
public sealed record PlayerFollowAchievmentConfig(List<PlayerFollowAchievmentData> data);

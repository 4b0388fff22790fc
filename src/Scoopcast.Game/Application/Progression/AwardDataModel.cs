namespace Scoopcast.Game;

/// <summary>An award, earned when a counter reaches its goal.</summary>
public sealed record AwardDataModel(string namecode, GameAchievementVariable questType, int goal);

/// <summary>The file of awards.</summary>
public sealed record AwardDataConfig(List<AwardDataModel> m_MissionConfig);

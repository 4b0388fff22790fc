namespace Scoopcast.Game;

/// <summary>The experience needed to rise from a level to the next. The top level has no row.</summary>
public sealed record PlayerLevel(int level, int exp_need);

/// <summary>The file of <see cref="PlayerLevel"/> rows.</summary>
public sealed record PlayerLevelConfig(List<PlayerLevel> m_LevelTable);

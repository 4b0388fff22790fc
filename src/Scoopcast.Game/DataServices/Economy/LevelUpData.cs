namespace Scoopcast.Game;

/// <summary>Where some experience takes a player.</summary>
public sealed class LevelUpData
{
    public bool can_level_up;
    public int next_level;

    /// <summary>The experience left after the levels gained.</summary>
    public long new_exp;
    public int gold_reward;
    public int ruby_reward;
    public int stamina;
}

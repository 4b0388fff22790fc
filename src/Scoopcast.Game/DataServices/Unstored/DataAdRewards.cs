namespace Scoopcast.Game;

/// <summary>Progress on a ladder of rewards for watching ads.</summary>
public sealed class DataAdRewards
{
    public int current_level = 1;
    public int ad_watched_today;
    public int current_level_big_reward = 1;
}

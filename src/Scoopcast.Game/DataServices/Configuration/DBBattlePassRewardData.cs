namespace Scoopcast.Game;

/// <summary>The third track of a <see cref="DBBattlePassReward"/>, and whether the level can be claimed twice.</summary>
public sealed class DBBattlePassRewardData
{
    public int allow_reclaim;
    public List<ItemRewardDataConfig>? box_bp2;
}

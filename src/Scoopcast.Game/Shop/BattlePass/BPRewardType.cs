namespace Scoopcast.Game;

/// <summary>The tracks of the battle pass. Their numbers are part of the saved claim marks.</summary>
public enum BPRewardType
{
    Normal = 0,
    Premium = 1,
    Premium2 = 2,
}

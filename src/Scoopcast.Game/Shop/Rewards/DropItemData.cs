namespace Scoopcast.Game;

/// <summary>A reward that was dropped during play.</summary>
public sealed class DropItemData
{
    public RewardType type;
    public int count;
    public float value;
    public bool isFromBoss;
    public int chest_number;
}

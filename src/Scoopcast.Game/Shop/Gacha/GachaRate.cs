namespace Scoopcast.Game;

/// <summary>One line of a rate table: how likely a rarity is, and what it holds.</summary>
public sealed class GachaRate<T>
{
    public float rate;
    public ItemRarity itemRarity;
    public List<T> rewards = [];
}

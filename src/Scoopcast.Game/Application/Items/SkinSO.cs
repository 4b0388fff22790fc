namespace Scoopcast.Game;

/// <summary>An outfit of the character. <paramref name="skinName"/> is a skin of her rig.</summary>
public sealed record SkinSO(int index, string skinName, int buy_price, bool adLock = false) : IDecoItem
{
    string IDecoItem.namecode => skinName;
}

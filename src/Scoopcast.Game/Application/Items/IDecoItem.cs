namespace Scoopcast.Game;

/// <summary>What the five kinds of decoration have in common.</summary>
public interface IDecoItem
{
    int index { get; }

    /// <summary>The item's code in remote keys, rewards and reports.</summary>
    string namecode { get; }

    /// <summary>The picture of a wall, a table or a treat. Outfits and pets are rigs, and have none.</summary>
    Sprite? image => null;

    bool adLock { get; }

    int buy_price { get; }
}

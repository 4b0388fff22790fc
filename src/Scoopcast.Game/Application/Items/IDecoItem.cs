namespace Scoopcast.Game;

/// <summary>What the five kinds of decoration have in common.</summary>
public interface IDecoItem
{
    int index { get; }

    /// <summary>The item's code in remote keys, rewards and reports.</summary>
    string namecode { get; }

    bool adLock { get; }

    int buy_price { get; }
}

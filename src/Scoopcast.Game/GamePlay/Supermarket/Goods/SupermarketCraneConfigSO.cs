/*
 * Takes the crane's prizes from the LuckyDessert entry of the shelf table, in the order listed
 * there.
 */
namespace Scoopcast.Game;

/// <summary>The prizes in the claw crane.</summary>
public sealed class SupermarketCraneConfigSO
{
    public required IReadOnlyList<SMItemSO> listItems { get; init; }

    public static SupermarketCraneConfigSO Load() =>
        new() { listItems = GameResourceManager.getInstance().SMShelves[SupermarketShelfType.LuckyDessert] };
}

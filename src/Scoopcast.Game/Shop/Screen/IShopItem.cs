namespace Scoopcast.Game;

/// <summary>A cell that shows one shop row.</summary>
public interface IShopItem : IElement
{
    void SetShopItem(DBShopItem item);

    /// <summary>Shows the row's price as it is now.</summary>
    void ReloadShopItem();

    string GetNameCode();
}

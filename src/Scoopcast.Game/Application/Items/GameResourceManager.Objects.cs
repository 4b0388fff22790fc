namespace Scoopcast.Game;

public sealed partial class GameResourceManager
{
    /// <summary>A new copy of a treat, with its pivot where it stands.</summary>
    public static Node GetFoodDecoObject(FoodDecoSO foodDeco) =>
        new Picture(foodDeco.image).Named(foodDeco.namecode).Pivoted(Anchor.Bottom).Node;

    /// <summary>A new copy of an item as it stands on the shelf; null for an unknown code.</summary>
    public Node? GetSupermarketImageItem(string namecode) =>
        GetSupermarketItem(namecode) is { } item ? new Picture(item.Picture).Named(namecode).Node : null;
}

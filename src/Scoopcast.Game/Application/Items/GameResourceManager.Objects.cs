namespace Scoopcast.Game;

public sealed partial class GameResourceManager
{
    /// <summary>A new copy of a treat, with its pivot where it stands.</summary>
    public static Node GetFoodDecoObject(FoodDecoSO foodDeco) =>
        new Picture(foodDeco.image).Named(foodDeco.namecode).Pivoted(Anchor.Bottom).Node;

    /// <summary>A new copy of an item as it stands on the shelf; null for an unknown code.</summary>
    public Node? GetSupermarketImageItem(string namecode) =>
        GetSupermarketItem(namecode) is { } item ? new Picture(item.Picture).Named(namecode).Node : null;

    /// <summary>The template of an item's form on the live table; null for an unknown code.</summary>
    public static Template? GetSupermarketMukbangItem(string namecode) =>
        SupermarketTemplates.Find(SupermarketTemplates.MukbangItemFolder, namecode);

    /// <summary>A new copy of a pet at the top of the scene, or null when no pet has the code.</summary>
    public static PetController? GetPetObject(string namecode) =>
        Templates.Find(PetTemplates.Folder + namecode)?.Instantiate<PetController>();
}
